namespace Marrowclatch.Engine;

/// <summary>The program around the game: its folders and version, its end, and its way out to a browser.</summary>
public static class Host
{
    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where saves and settings are kept.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The player's desktop, or "" where there is none.</summary>
    public static string DesktopFolder { get; set; } = "";

    /// <summary>Shows a web page and says whether that worked. Without a window there is no browser.</summary>
    public static Func<Uri, bool>? Browser { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Raised once before the program ends, by the exit button or with its window: the last chance to save.</summary>
    public static event Action? Quitting;

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>For whoever runs the frames: there will be no more of them.</summary>
    public static void AnnounceQuit()
    {
        var listeners = Quitting;
        Quitting = null;
        listeners?.Invoke();
    }

    /// <summary>Opens an http or https address. Anything else could start a program, and is refused.</summary>
    public static bool OpenLink(string address)
    {
        var opened = Uri.TryCreate(address, UriKind.Absolute, out var link)
            && (link.Scheme == Uri.UriSchemeHttp || link.Scheme == Uri.UriSchemeHttps)
            && Browser?.Invoke(link) == true;
        if (!opened) Log.Warning($"Could not open the link {address}");
        return opened;
    }

    public static void Reset()
    {
        DataFolder = "";
        DesktopFolder = "";
        Browser = null;
        QuitRequested = false;
        Quitting = null;
    }
}
