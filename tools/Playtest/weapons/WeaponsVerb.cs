using System.CommandLine;

namespace Marrowclatch.Playtest;

/// <summary>Measures each weapon alone: against the crowd of the <see cref="ProvingGround"/>, or on the move.</summary>
static class WeaponsVerb
{
    const float TrialLength = 60, Glance = 0.1f;

    /// <summary>For each level, a minute without a boss in which a weapon is likely to have it.</summary>
    static readonly int[] UsualMinutes = [1, 2, 3, 5, 7, 10];

    public static Command Create()
    {
        var keys = new Argument<WeaponKey[]>("KEY") { Description = "The weapons to measure; all when none is named" };
        var kiting = new Option<bool>("--kiting") { Description = "Runs from real waves, where close weapons find less to hit" };
        var seeds = new Option<int>("--seeds") { Description = "Prints the median of so many trials", DefaultValueFactory = _ => 1 };
        var command = new Command("weapons", "Prints each weapon's damage a second at levels 0 to 5.") { keys, kiting, seeds };
        command.SetAction(given => Run(given.GetValue(keys) is { Length: > 0 } named ? named : Enum.GetValues<WeaponKey>(),
            given.GetValue(kiting), Math.Max(1, given.GetValue(seeds))));
        return command;
    }

    static void Run(WeaponKey[] keys, bool kiting, int seeds)
    {
        foreach (var key in keys)
        {
            var levels = Enumerable.Range(0, CardLevelHandler.LevelCount)
                .Select(level => $"{Median(Enumerable.Range(1, seeds).Select(seed => Measure(key, level, kiting, seed))),6:0}");
            Console.WriteLine($"{key,-16}{string.Concat(levels)}");
        }
    }

    static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    static float Measure(WeaponKey key, int level, bool kiting, int seed)
    {
        using var sitting = new Sitting();
        sitting.Boot();

        // The first trial keeps the seed that the game boots with, so that a single one reads as it always has.
        if (seed > 1) Dice.Seed(seed);
        Driver.Seconds(1);
        var ground = ProvingGround.Enter();
        if (!kiting) ground.AddCrowd();
        Upgrade.instance.Give(key, level);
        if (kiting) Kite(UsualMinutes[level]);
        else Driver.Seconds(TrialLength);
        foreach (var fault in sitting.Faults.Distinct()) Console.Error.WriteLine($"{key}: {fault}");
        return Stats.instance[key] / TrialLength;
    }

    /// <summary>The bot plays one minute of the waves, without level-ups.</summary>
    static void Kite(int minute)
    {
        (UITimer.instance.Timer, Spawner.instance.FixedAmount, Character.instance.xpMaxCap) = (60 * minute, null, float.MaxValue);
        var bot = new Bot(BotStyle.Kite);
        for (var i = Maths.Round(TrialLength / Glance); i > 0; i--)
        {
            bot.Play();
            Driver.Seconds(Glance);
        }
    }
}
