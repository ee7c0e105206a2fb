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

    public void ZapperBolt()
    {
        Wait(1);
        ProvingGround.Enter();
        ProvingGround.AddBug(new Vector2(7, 3));
        Upgrade.instance.Give(WeaponKey.bugZapper, 0);
        WaitUntil(() => Stats.instance[WeaponKey.bugZapper] > 0);
        Snap("bugZapper-bolt");
    }
}
