/*
 * Plays the game without a pause for a given stretch of simulated time and reports the outcome as
 * JSON and an exit code. Run starts the game again each time it quits, on the same data folder,
 * until the time is up or the monkey is trapped. PlayUntilQuit asks the monkey for a move, then
 * runs frames for as long as the move says to wait. Faults from the log and from Screens.Muddle
 * meet in NoteFault.
 */
using System.CommandLine;
using System.Text.Json;

namespace Marrowclatch.Playtest;

/// <summary>Lets the monkey loose on the whole game, and fails on an error or a state that it cannot leave.</summary>
sealed class MonkeyVerb(int seed, string dataFolder)
{
    const int FramesPerPicture = 20;
    const double TouchShare = 0.3;

    /// <summary>A frame this long now and then, as when the player's machine is busy elsewhere.</summary>
    const float Hitch = 0.4f;
    const double HitchChance = 0.001;

    /// <summary>The frame rates of players' screens, the usual one twice as likely.</summary>
    static readonly int[] FrameRates = [20, 30, 60, 60, 144];

    /// <summary>
    /// Boots, frames and the monkey all draw from this one generator, so an added or moved draw
    /// changes everything that follows for a given seed.
    /// </summary>
    readonly Random random = new(seed);
    readonly SortedSet<string> errors = new(StringComparer.Ordinal);
    readonly SortedSet<Screen> screens = [];
    string? lastMuddle;
    int exceptions;
    /// <summary>
    /// Sums the frame lengths over all starts, so it is the game's time and not that of the machine
    /// running it.
    /// </summary>
    double seconds;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "Even seeds start from a full save" };
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 10 };
        var picture = new Option<FileInfo>("--picture") { Description = "A PNG of the last frame goes here" };
        var command = new Command("monkey", "Plays at random from the title on. The last line is JSON.")
        {
            seed, minutes, picture,
        };
        command.SetAction(given =>
        {
            using var folder = new TemporaryFolder("marrowclatch-monkey-");
            var passed = new MonkeyVerb(given.GetValue(seed), folder.Path).Run(60 * given.GetValue(minutes));
            // Comes after the run whether or not it passed, so a failure can be seen as it was
            // left.
            if (given.GetValue(picture) is { } file) Photograph(file);
            return passed ? 0 : 1;
        });
        return command;
    }

    static void Photograph(FileInfo file)
    {
        using var photographer = new Desktop.Photographer();
        Png.Write(file.FullName, photographer.Take(GameHost.Draw()));
    }

    bool Run(float lastSecond)
    {
        // Odd seeds begin with an empty data folder.
        if (seed % 2 == 0) SaveVerb.Write(dataFolder, full: true, logs: false);
        string? trap = null;
        while (trap is null && seconds < lastSecond) trap = PlayUntilQuit(lastSecond);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            seed,
            seconds = Math.Round(seconds),
            exceptions,
            errors,
            stuck = trap is null ? 0 : 1,
            trap,
            screens = screens.Select(screen => screen.ToString()),
            missed = Enum.GetValues<Screen>().Except(screens).Select(screen => screen.ToString()),
        }));
        // The count of exceptions need not be tested, since NoteFault puts their messages among
        // the errors too. Screens that were missed do not fail the run.
        return trap is null && errors.Count == 0;
    }

    /// <summary>One start of the program, on the saves of those before it.</summary>
    string? PlayUntilQuit(float lastSecond)
    {
        GameHost.Boot(new BootOptions(dataFolder, random.Next(), Touch: random.Chance(TouchShare)), () => Log.Failed += NoteFault);
        var (monkey, frameLength) = (new Monkey(random), 1f / random.Pick(FrameRates));
        Screen? shown = null;
        foreach (var wait in monkey.Play())
        {
            // Runs whole frames until the wait is covered: a wait of 0.01 takes one frame at 60 a
            // second and two at 144. A wait of 0 runs none, so the next move joins this one in the
            // same frame.
            for (var end = seconds + wait; seconds < end && !Host.QuitRequested;)
            {
                Frame(random.Chance(HitchChance) ? Hitch : frameLength);
                if (Screens.Current == shown) continue;

                shown = Screens.Current;
                screens.Add(shown.Value);
                Console.WriteLine($"{seconds,7:F2} {shown}");
            }
            if (Host.QuitRequested || seconds >= lastSecond) break;
        }
        Host.AnnounceQuit();
        return monkey.Trap;
    }

    void Frame(float length)
    {
        GameHost.Frame(length);
        // The drawing is thrown away; it is made so that the drawing code runs during play as
        // well.
        if (random.Next(FramesPerPicture) == 0) GameHost.Draw();
        seconds += length;

        // A screen may take a frame to stop time.
        var muddle = Screens.Muddle;
        // Reported only when two frames in a row give the same muddle: one that lasts a single
        // frame, or changes into another, passes.
        if (muddle is not null && muddle == lastMuddle) NoteFault(LogLevel.Error, muddle);
        lastMuddle = muddle;
    }

    void NoteFault(LogLevel level, string message)
    {
        // Counts each exception, while the set below keeps and prints a repeated message only
        // once.
        if (level == LogLevel.Exception) exceptions++;
        if (errors.Add(message)) Console.WriteLine($"{seconds,7:F2} {message}");
    }
}
