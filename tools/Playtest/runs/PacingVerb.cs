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

    public static Command Create()
    {
        var only = new Argument<string[]>("CASE") { Description = "The beginnings of the cases' names; all when none is given" };
        var each = new Option<bool>("--each") { Description = "Also prints every single run" };
        var command = new Command("pacing", "Measures how long runs last and what they earn.") { only, each };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(only) is { Length: > 0 } named ? named : [""];
            foreach (var (name, arguments) in Cases.Where(row => wanted.Any(row.Name.StartsWith)))
            {
                var runs = Enumerable.Range(1, Seeds).AsParallel().AsOrdered().Select(seed => Play(arguments, seed)).ToArray();
                Console.WriteLine($"{name,-16}{Summary(runs)}");
                if (given.GetValue(each)) Array.ForEach(runs, run => Console.WriteLine($"{"",-16}{Summary([run])}"));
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

    static string Summary(JsonElement[] runs)
    {
        var lasted = runs.Count(run => run.GetProperty("outcome").GetString() != "died");
        return $"{lasted} of {runs.Length} alive, minute {Median("seconds") / 60,4:F1}, "
            + $"first level {Median("firstLevelUp"),2:F0} s, level {Median("level"),2:F0}, {Median("kills"),5:F0} kills, "
            + $"{Median("shells"),4:F0} shells, {Median("peakEnemies"),3:F0} bugs at most";

        double Median(string key)
        {
            var values = runs.Select(run => run.GetProperty(key).GetDouble()).Order().ToArray();
            return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
        }
    }
}
