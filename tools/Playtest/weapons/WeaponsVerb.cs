using System.CommandLine;

namespace Marrowclatch.Playtest;

/// <summary>Measures each weapon alone against the crowd of the <see cref="ProvingGround"/>.</summary>
static class WeaponsVerb
{
    const int English = 1;
    const float TrialLength = 60;

    public static Command Create()
    {
        var keys = new Argument<WeaponKey[]>("KEY") { Description = "The weapons to measure; all when none is named" };
        var command = new Command("weapons", "Prints each weapon's damage a second at levels 0 to 5.") { keys };
        command.SetAction(given => Run(given.GetValue(keys) is { Length: > 0 } named ? named : Enum.GetValues<WeaponKey>()));
        return command;
    }

    static void Run(WeaponKey[] keys)
    {
        foreach (var key in keys)
        {
            var levels = Enumerable.Range(0, CardLevelHandler.LevelCount).Select(level => $"{Measure(key, level),6:0}");
            Console.WriteLine($"{key,-16}{string.Concat(levels)}");
        }
    }

    static float Measure(WeaponKey key, int level)
    {
        using var sitting = new Sitting(English, save: (_, _) => { });
        sitting.Boot();
        ProvingGround.Play(1);
        ProvingGround.Enter().AddCrowd();
        Upgrade.instance.Give(key, level);
        ProvingGround.Play(TrialLength);
        foreach (var fault in sitting.Faults.Distinct()) Console.Error.WriteLine($"{key}: {fault}");
        return Stats.instance[key] / TrialLength;
    }
}
