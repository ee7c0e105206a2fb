using System.CommandLine;
using System.Text.Json;

namespace Marrowclatch.Playtest;

/// <summary>Plays run after run in one process, the maps in turn, to see whether anything is left behind at the menu.</summary>
static class SoakVerb
{
    const int SettlingFrames = 600;
    const double Megabyte = 1 << 20;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 10 };
        var minutes = new Option<float>("--minutes") { Description = "The length of each run", DefaultValueFactory = _ => 20 };
        var command = new Command("soak", "Plays many runs in one process. Prints a line of JSON after each.") { runs, minutes };
        command.SetAction(given => Run(given.GetValue(runs), 60 * given.GetValue(minutes)));
        return command;
    }

    static int Run(int runs, float seconds)
    {
        GameHost.Preload();
        var setup = new RunSetup(FullShop: true);
        using var run = new BotRun(setup, BotStyle.Kite, immortal: true, seed: 1);
        for (var number = 1; number <= runs; number++)
        {
            var map = (number - 1) % Menu.MapNames.Length + 1;
            var loadTime = number == 1 ? run.LoadTime : (setup with { Map = map }).Start();
            Play(run, seconds);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                run = number,
                map,
                loadMs = Math.Round(loadTime.TotalMilliseconds),
                objects = World.EntityCount,
                heapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
                processMb = Math.Round(Environment.WorkingSet / Megabyte),
            }));
        }
        foreach (var error in run.Errors) Console.Error.WriteLine(error);
        return run.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Ends in the menu, once it has come to rest.</summary>
    static void Play(BotRun run, float seconds)
    {
        while (!Stats.instance.finishedDamageReport && UITimer.instance.Timer < seconds)
        {
            run.PrepareFrame();
            Driver.Frames();
        }
        Hands.LetGo();
        Stats.instance.BackToMenu();
        Driver.Frames(SettlingFrames);
    }
}
