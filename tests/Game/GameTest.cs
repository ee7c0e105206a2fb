namespace Marrowclatch.Tests;

/// <summary>A new player's game in a temporary data folder, in the main menu. The test fails if any error is logged.</summary>
public abstract class GameTest : Driver, IDisposable
{
    /// <summary>Long enough for the saves to be read and written once.</summary>
    const float StartUpSeconds = 0.5f;

    protected GameTest() => Boot();

    protected TemporaryFolder DataFolder { get; } = new();

    /// <summary>Errors and exceptions. A test that expects one takes it out.</summary>
    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Loop.Reset(seed: 1);
        DataFolder.Dispose();
        Assert.True(Faults.Count == 0, string.Join('\n', Faults.Distinct()));
    }

    /// <summary>An element of the scene's interface, by its path from the canvas.</summary>
    protected static Entity OnCanvas(string path) => TheMenu.canvas!.NeedChild(path);

    /// <summary>Takes the map button's path, and returns when the map is in full view.</summary>
    protected static void StartRun(string map = "The Field", bool withTutorial = false)
    {
        // Or the first crowd would start the dodge tutorial, which slows time until the player rolls.
        TheMenu.dodgeRolled |= !withTutorial;
        EnterMap(map);
    }

    protected static void ReturnToMenu()
    {
        Scenes.Load(0);
        Seconds(StartUpSeconds);
    }

    /// <summary>Collects every line that is logged from now until the next start.</summary>
    protected static List<string> ListenToLog()
    {
        List<string> lines = [];
        Log.Written += (_, line) => lines.Add(line);
        return lines;
    }

    /// <summary>Starts the game on the saves as they are, like a start after a crash.</summary>
    protected void Boot(bool touch = false, int seed = 1, float seconds = StartUpSeconds)
    {
        GameHost.Boot(new BootOptions(DataFolder.Path, seed, touch), () => Log.Failed += (_, message) => Faults.Add(message));
        Seconds(seconds);
    }

    protected void QuitAndRestart(bool touch = false)
    {
        Host.AnnounceQuit();
        Boot(touch);
    }
}
