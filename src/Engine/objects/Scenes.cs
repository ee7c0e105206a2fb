namespace Marrowclatch.Engine;

public sealed record Scene(string Name, Action Build);

/// <summary>Which scene is loaded. A load replaces every entity that does not outlive scenes, between two frames.</summary>
public static class Scenes
{
    /// <summary>Long enough for whatever covers the screen to be drawn before the loading frame.</summary>
    const int BackgroundLoadFrames = 2;

    static IReadOnlyList<Scene> all = [];
    static int? requested;
    static int framesToWait;

    public static int Current { get; private set; }

    public static string CurrentName => all.Count > 0 ? all[Current].Name : "";

    public static bool IsLoading => requested is not null;

    /// <summary>Builds scene 0 at once.</summary>
    public static void Begin(IReadOnlyList<Scene> scenes)
    {
        all = scenes;
        Build(0);
    }

    /// <summary>Loads a scene before the next frame.</summary>
    public static void Load(int index) => Request(index, 0);

    /// <summary>Loads a scene while the current one goes on for some frames more.</summary>
    public static void LoadOverFrames(int index, int frames = BackgroundLoadFrames) => Request(index, frames);

    /// <summary>True if a scene was loaded.</summary>
    internal static bool LoadIfDue()
    {
        if (requested is not { } index || framesToWait-- > 0) return false;

        requested = null;
        World.Clear(keepPersistent: true);
        Build(index);
        foreach (var component in World.FindAll<Component>().OrderBy(component => !component.GoesFirst))
        {
            if (component.IsRunning) component.Call(Phase.SceneLoaded);
        }
        return true;
    }

    internal static void Reset() => (all, requested, Current) = ([], null, 0);

    static void Request(int index, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)all.Count, nameof(index));
        (requested, framesToWait) = (index, frames);
    }

    static void Build(int index)
    {
        Current = index;
        Clock.StartScene();
        using var hold = World.HoldCalls();
        all[index].Build();
    }
}
