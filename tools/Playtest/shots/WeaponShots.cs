namespace Marrowclatch.Playtest;

/// <summary>Every weapon at its best, alone against a crowd: as it first hits, and a moment later.</summary>
sealed class WeaponShots : Shots
{
    public void EachWeapon()
    {
        foreach (var key in Enum.GetValues<WeaponKey>().Where(key => Wants($"{key}")))
        {
            Restart();
            Wait(1);
            ProvingGround.Enter().AddCrowd();
            Upgrade.instance.Give(key, CardLevelHandler.LevelCount - 1);
            WaitUntil(() => Stats.instance[key] > 0);
            Frames(6);
            Snap($"{key}-hit");
            Wait(1.3f);
            Snap($"{key}-later");
        }
    }
}
