/*
 * Runs a fight with a bot that stands still and cannot die, while the spawner holds the crowd at a
 * fixed size. Frames pass in two stretches of 1800, half a minute of play each: the first fills
 * the field and warms up the code, and the second is measured. Times, allocations and crowd size
 * are gathered per frame and printed as one line of JSON. The exit code is 1 if the run noted any
 * error.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Marrowclatch.Desktop;

namespace Marrowclatch.Playtest;

/// <summary>Times whole frames of a fight in a crowd of a given size. The bot's own thinking is not counted.</summary>
static class BenchVerb
{
    const float FrameLength = 1f / 60;
    const int WarmUpFrames = 1800, TimedFrames = 1800;
    const int GroundPickups = 3000;
    const float NearestPickup = 5, FarthestPickup = 30;

    /// <summary>A minute of small walkers and flyers; later minutes bring the big bugs.</summary>
    const int SmallBugsMinute = 2;

    static readonly WeaponKey[] Weapons =
        [WeaponKey.flySwatter, WeaponKey.saltShotgun, WeaponKey.bugZapper, WeaponKey.bugSpray, WeaponKey.lemonDisk];

    public static Command Create()
    {
        var enemies = new Option<int>("--enemies") { Description = "How many bugs are kept alive", Required = true };
        var draw = new Option<bool>("--draw") { Description = "Also draws the 1280 x 720 picture" };
        var minute = RunOptions.Number("--minute", 0, EnemyDecider.RunMinutes - 1, SmallBugsMinute);
        minute.Description = "The minute of the run whose bugs fill the field";
        var command = new Command("bench", "Times the frames of a crowded fight. The last line is JSON.") { enemies, minute, draw };
        command.SetAction(given => Run(given.GetValue(enemies), given.GetValue(minute), given.GetValue(draw)));
        return command;
    }

    static int Run(int enemies, int minute, bool draw)
    {
        using var photographer = draw ? new Photographer() : null;
        // Level indices start at 0, so LevelCount - 1 is the top level.
        var setup = new RunSetup { Weapons = [.. Weapons.Select(key => (key, CardLevelHandler.LevelCount - 1))] };
        using var run = new BotRun(setup, BotStyle.Still, immortal: true, seed: 1);
        (Spawner.instance.FixedAmount, Spawner.instance.TakesBackStragglers) = (enemies, false);
        Character.instance.xpMaxCap = float.MaxValue;
        for (var i = 0; i < GroundPickups; i++)
        {
            // Scatters the pickups in a ring, 5 to 30 units from the player.
            var offset = Dice.Rules.Direction() * Dice.Rules.Real(NearestPickup, FarthestPickup);
            Spawner.instance.GrabGoop().Drop(Character.instance.Position + offset);
        }

        var times = new double[TimedFrames];
        var (alive, bytes, killsBefore) = (0L, 0L, 0);
        // Negative numbers are the warm-up, so from 0 on the frame number is also the index into
        // times.
        for (var frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            // Held, so that no other wave comes.
            UITimer.instance.Timer = 60 * minute;
            // Comes before the clock and the allocation count are read, which keeps the bot's work
            // out of both.
            run.PrepareFrame();

            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            GameHost.Frame(FrameLength);
            // Building the draw list is timed with or without --draw; the option adds only the
            // rendering of it.
            var picture = GameHost.Draw();
            // Rendering starts 180 frames before the timing, enough to warm it up without slowing
            // the whole warm-up.
            if (frame >= -TimedFrames / 10) photographer?.Draw(picture);
            if (frame < 0) continue;
            if (frame == 0) killsBefore = Stats.instance.deaths;

            // Frames with time stopped do less work. The figures are still printed, but the error
            // makes the exit code 1.
            if (Clock.TimeScale != 1) run.Errors.Add("Time was slowed or stopped, so the figures are too good.");
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            alive += Spawner.instance.currentenemies.Count;
        }

        // The percentile below needs sorted times: index 1800 * 99 / 100 = 1782 has only 17 frames
        // after it.
        Array.Sort(times);
        // Errors go to the error stream, so the last line of the output stays JSON.
        foreach (var error in run.Errors) Console.Error.WriteLine(error);
        // The crowd and the bytes are whole-number means, rounded down; the kills are spread over
        // 30 seconds.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            enemies = alive / TimedFrames,
            meanMs = Math.Round(times.Average(), 3),
            p99Ms = Math.Round(times[TimedFrames * 99 / 100], 3),
            bytesPerFrame = bytes / TimedFrames,
            killsPerSecond = Math.Round((Stats.instance.deaths - killsBefore) / (TimedFrames * FrameLength)),
        }));
        return run.Errors.Count == 0 ? 0 : 1;
    }
}
