using System.CommandLine;
using System.Diagnostics;

namespace Marrowclatch.Playtest;

/// <summary>Walks up the endless river in an unchanging crowd, to see whether the way behind slows the frame.</summary>
static class HikeVerb
{
    const int River = 3, Crowd = 40;

    public static Command Create()
    {
        var command = new Command("hike", "Walks up The River for twenty minutes, and prints what a frame costs in each.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var run = new BotRun(new RunSetup(River), BotStyle.Hike, immortal: true, seed: 1);
        (Spawner.instance.FixedAmount, Character.instance.xpMaxCap) = (Crowd, float.MaxValue);
        var times = new double[60 * Driver.FramesPerSecond];
        for (var minute = 1; minute <= EnemyDecider.RunMinutes; minute++)
        {
            for (var frame = 0; frame < times.Length; frame++)
            {
                UITimer.instance.Timer = 0;
                run.PrepareFrame();

                var start = Stopwatch.GetTimestamp();
                GameHost.Frame(Driver.FrameLength);
                GameHost.Draw();
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Array.Sort(times);
            Console.WriteLine($"minute {minute}: {Character.instance.Position.Y:F0} units up, {World.EntityCount} objects, "
                + $"median frame {times[times.Length / 2]:F3} ms");
        }
        foreach (var error in run.Errors) Console.Error.WriteLine(error);
        return run.Errors.Count == 0 ? 0 : 1;
    }
}
