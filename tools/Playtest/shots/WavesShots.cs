/*
 * Drops the bot into chosen minutes of a run and photographs the fight, the end and the report.
 * Fight moves the clock of a run already started and lets the bot play on at full health, so
 * whatever should hurt the player has to come after it.
 */
namespace Marrowclatch.Playtest;

/// <summary>The waves as the bot fights them, the two ends of a run, and the damage report.</summary>
sealed class WavesShots : Shots
{
    static readonly WeaponKey[] Loadout =
        [WeaponKey.flySwatter, WeaponKey.saltShotgun, WeaponKey.lemonDisk, WeaponKey.bugZapper, WeaponKey.bugSpray];

    public void EachMapEarlyAndLate()
    {
        for (var map = 1; map <= Menu.MapNames.Length; map++)
        {
            foreach (var minute in (int[])[1, 10, 19])
            {
                ShowMinute(map, minute, infestation: 0);
                ShowMinute(map, minute, Menu.MaxInfectionLevel);
            }
        }
    }

    public void Dying()
    {
        new RunSetup().Start();
        Fight(from: 3 * 60, seconds: 7);
        // Fight has returned, so nothing refills the health any more and the death takes hold.
        Character.instance.health = -1;
        Seconds(1.6f);
        Snap("dying");

        WaitUntil(() => Stats.instance.finishedDamageReport);
        Seconds(1);
        Snap("report-died");
    }

    public void Surviving()
    {
        new RunSetup(Character: 3, Gun: 3).Start();
        // Gives the report falling totals: 140000, 70000, 28000, 14000 and, by integer division,
        // 8235.
        foreach (var (index, weapon) in Loadout.Index()) Stats.instance.Tally(140_000 / (1 + index * index), weapon);
        // Starts 6 seconds before minute 20 and ends 0.8 seconds past it, so the run's end is
        // crossed in play.
        Fight(from: 20 * 60 - 6, seconds: 6.8f);
        Snap("survived");

        WaitUntil(() => Stats.instance.finishedDamageReport);
        Seconds(1);
        Snap("report-survived");
    }

    void ShowMinute(int map, int minute, int infestation)
    {
        var name = $"map{map}-infestation{infestation}-minute{minute}";
        if (!Wants(name)) return;

        Restart();
        // Minutes 1, 10 and 19 give 0, 2 and 4, hence one, three and five weapons, with 1, 3 and 5
        // as their level.
        var level = minute / 4;
        new RunSetup(map, Infestation: infestation) { Weapons = [.. Loadout.Take(1 + level).Select(key => (key, level + 1))] }
            .Start();
        Fight(from: 60 * minute + 33, seconds: 4.5f);
        Snap(name);
    }

    static void Fight(float from, float seconds)
    {
        var clock = UITimer.instance;
        (clock.Timer, Character.instance.xpMaxCap) = (from, float.MaxValue);
        Endure(() => clock.Timer >= from + seconds, new Bot(BotStyle.Kite));
    }
}
