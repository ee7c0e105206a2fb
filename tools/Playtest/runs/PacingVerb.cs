using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Marrowclatch.Playtest;

/// <summary>Lets the bot play eight seeds of each case that the game is tuned by, and prints their medians.</summary>
static class PacingVerb
{
    const int Seeds = 8;

    static readonly (string Name, string Arguments)[] Cases =
    [
        ("new-still", "--bot still"),
        ("new-kiting", ""),
        ("shop-field", "--shop full"),
        ("shop-warehouse", "--shop full --map 2"),
        ("shop-river", "--shop full --map 3"),
        ("shop-infested", "--shop full --infestation 7"),
        .. Enumerable.Range(1, 7).Select(index => ($"character-{index}", $"--shop full --minutes 10 --character {index}")),
    ];

    /// <summary>Whole runs with each other gun and character, to set beside shop-field; played only when named.</summary>
    static readonly (string Name, string Arguments)[] Choices =
    [
        .. Enumerable.Range(2, 5).Select(gun => ($"choice-gun-{gun}", $"--shop full --gun {gun}")),
        .. Enumerable.Range(1, 7).Select(index => ($"choice-character-{index}", $"--shop full --character {index}")),

        // A new profile dies at some minute, which tells more apart than whether a full shop lives.
        .. Enumerable.Range(2, 5).Select(gun => ($"choice-new-gun-{gun}", $"--gun {gun}")),
        .. Enumerable.Range(1, 7).Select(index => ($"choice-new-character-{index}", $"--character {index}")),
    ];

    public static Command Create()
    {
        var only = new Argument<string[]>("CASE")
        {
            Description = "The beginnings of the cases' names; all but the choices of gun and character when none is given",
        };
        var each = new Option<bool>("--each") { Description = "Also prints every single run" };
        var bosses = new Option<bool>("--bosses") { Description = "Also prints how long the fight with each boss lasts" };

        // A tune that holds only on the seeds it was made on is no tune: check it on seeds it never saw.
        var firstSeed = new Option<int>("--first-seed")
        {
            Description = "The first of the eight seeds that each case plays",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("pacing", "Measures how long runs last and what they earn.") { only, each, bosses, firstSeed };
        command.SetAction(given =>
        {
            var named = given.GetValue(only) ?? [];
            var chosen = named.Length == 0 ? Cases : Cases.Concat(Choices).Where(row => named.Any(row.Name.StartsWith));
            var seeds = Enumerable.Range(given.GetValue(firstSeed), Seeds);
            foreach (var (name, arguments) in chosen)
            {
                var runs = seeds.AsParallel().AsOrdered().Select(seed => Play(arguments, seed)).ToArray();
                Console.WriteLine($"{name,-23}{Summary(runs)}");
                if (given.GetValue(each)) Array.ForEach(runs, run => Console.WriteLine($"{"",-23}{Summary([run])}"));
                if (given.GetValue(bosses)) PrintFights(runs);
            }
        });
        return command;
    }

    /// <summary>There is one world to a process, so each run gets a process.</summary>
    static JsonElement Play(string arguments, int seed)
    {
        var tool = typeof(PacingVerb).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", $"\"{tool}\" run --seed {seed} {arguments}") { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        return JsonElement.Parse(process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1]);
    }

    /// <summary>A fight counts the seconds in which its boss was alive; a run that ends mid-fight cuts it short.</summary>
    static void PrintFights(JsonElement[] runs)
    {
        var fights = runs.SelectMany(run => run.GetProperty("bosses").EnumerateArray())
            .Select(fight => (Name: fight.GetProperty("name").GetString()!, Minute: fight.GetProperty("minute").GetInt32(),
                Seconds: fight.GetProperty("seconds").GetDouble()))
            .GroupBy(fight => (fight.Name, fight.Minute)).OrderBy(group => group.Key.Minute);
        foreach (var group in fights)
        {
            var seconds = group.Select(fight => fight.Seconds).ToArray();
            Console.WriteLine($"{"",-23}minute {group.Key.Minute,2} {group.Key.Name,-18} {seconds.Length,2} fights, "
                + $"median {Median(seconds),3:F0} s, {seconds.Min(),3:F0} to {seconds.Max(),3:F0} s");
        }
    }

    static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>The medians of all runs, and of those that lived when some died: they judge a survived run.</summary>
    static string Summary(JsonElement[] runs)
    {
        var lived = runs.Where(run => run.GetProperty("outcome").GetString() != "died").ToArray();
        var summary = $"{lived.Length} of {runs.Length} alive, minute {Median(runs, "seconds") / 60,4:F1}, "
            + $"first level {Median(runs, "firstLevelUp"),2:F0} s, level {Median(runs, "level"),2:F0}, "
            + $"{Median(runs, "kills"),5:F0} kills, {Median(runs, "shells"),4:F0} shells, "
            + $"{Median(runs, "peakEnemies"),3:F0} bugs at most";
        if (lived.Length == 0 || lived.Length == runs.Length) return summary;

        return $"{summary}; those alive: level {Median(lived, "level"),2:F1}, {Median(lived, "kills"),5:F0} kills, "
            + $"{Median(lived, "shells"),4:F0} shells";

        static double Median(JsonElement[] runs, string key) =>
            PacingVerb.Median([.. runs.Select(run => run.GetProperty(key).GetDouble())]);
    }
}
