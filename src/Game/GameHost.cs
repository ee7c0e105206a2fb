namespace Marrowclatch.Game;

/// <param name="DataFolder">Where the saves and stored settings lie.</param>
/// <param name="Seed">The same seed and input give the same game.</param>
/// <param name="Touch">Play by touch, as on a phone.</param>
public sealed record BootOptions(string DataFolder, int Seed, bool Touch = false);

/// <summary>The whole game without any device: boot it, feed <c>Input</c>, turn the frames, and draw when wanted.</summary>
public static class GameHost
{
    static readonly DrawList Picture = new();

    public static BootOptions Options { get; private set; } = new("", 0);

    /// <summary>Makes the art and the sounds ahead of their first use. Any thread may call it while no game is running.</summary>
    public static void Preload()
    {
        Sprites.PackAll();
        Sounds.PrepareAll();
    }

    /// <summary>Starts afresh in the menu scene. <paramref name="prepare"/> runs before any object is created.</summary>
    public static void Boot(BootOptions options, Action? prepare = null)
    {
        Loop.Reset(options.Seed);
        Options = options;
        Host.DataFolder = options.DataFolder;
        Outlines.SetUp();
        prepare?.Invoke();
        MenuObject.Spawn();
        Scenes.Begin(SceneList.All);
    }

    public static void Frame(float realSeconds) => Loop.Frame(realSeconds);

    public static DrawList Draw()
    {
        Loop.Draw(Picture);
        return Picture;
    }
}
