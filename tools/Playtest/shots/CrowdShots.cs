namespace Marrowclatch.Playtest;

/// <summary>A thick crowd cut down around the player, with every hit's damage number shown.</summary>
sealed class CrowdShots : Shots
{
    const int Crowd = 400;
    const float Minute = 2;

    static readonly WeaponKey[] Loadout =
        [WeaponKey.flySwatter, WeaponKey.saltShotgun, WeaponKey.bugZapper, WeaponKey.bugSpray, WeaponKey.lemonDisk];

    public void Numbers()
    {
        new RunSetup { Weapons = [.. Loadout.Select(key => (key, CardLevelHandler.LevelCount - 1))] }.Start();
        var (clock, spawner) = (UITimer.instance, Spawner.instance);
        (spawner.FixedAmount, Character.instance.xpMaxCap) = (Crowd, float.MaxValue);
        var from = 60 * Minute;
        clock.Timer = from;
        Endure(() =>
        {
            // Held, so that the crowd stays the minute's.
            clock.Timer = from;
            return spawner.currentenemies.Count >= Crowd && Stats.instance.deaths > Crowd / 2;
        });
        Snap("numbers");
    }
}
