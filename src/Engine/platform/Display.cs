namespace Marrowclatch.Engine;

public enum WindowMode
{
    Windowed,

    /// <summary>A borderless window over the whole desktop, at the desktop's own resolution.</summary>
    FullScreenWindow,
}

/// <summary>The window as the game sees it. The game states its wishes here, and whoever shows the game follows them.</summary>
public static class Display
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    static bool windowRequested;
    static Vector2? reportedPointer;

    static Display() => Reset();

    /// <summary>The window's width in screen pixels.</summary>
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static WindowMode Mode { get; private set; }

    /// <summary>
    /// The pointer in screen pixels from the window's lower left corner. A window tells it even while the pointer is
    /// outside; without a window it is where the input has put it.
    /// </summary>
    public static Vector2 Pointer => reportedPointer ?? Input.PointerInWindow;

    /// <summary>The edges count as inside.</summary>
    public static bool IsPointerOverWindow => Pointer == Vector2.Clamp(Pointer, Vector2.Zero, Size);

    public static int DesktopWidth { get; private set; }

    public static int DesktopHeight { get; private set; }

    /// <summary>Frames a second to aim for; 0 follows the monitor.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The size of the largest 16:9 area that fits in the window, in screen pixels.</summary>
    public static Vector2 PictureSize => CameraResolution.RescaleCamera(Size);

    /// <summary>The name of the sprite that the system's cursor shows, or null for the system's own arrow.</summary>
    public static string? CursorSprite { get; private set; }

    /// <summary>The point of the cursor that points, in the sprite's pixels from its upper left corner.</summary>
    public static Vector2 CursorHotSpot { get; private set; }

    public static bool CursorVisible { get; set; }

    /// <summary>Hides the cursor and holds it in the window. It still reports movement, so the mouse can take over.</summary>
    public static bool CursorLocked { get; set; }

    /// <summary>How strongly the world's brightest pixels glow: 0 is off, and about 1 is a gentle glow.</summary>
    public static float Bloom { get; set; }

    /// <summary>The gain on the world's red, green and blue; above 1 brightens.</summary>
    public static Vector3 ColorFilter { get; set; }

    /// <summary>Whether <see cref="Bloom"/> and <see cref="ColorFilter"/> act on the interface as well.</summary>
    public static bool FiltersInterface { get; set; }

    /// <summary>The change in the world's colourfulness, in percent: 0 is none, and -100 is grey.</summary>
    public static float Saturation { get; set; }

    public static void SetCursor(string? sprite, Vector2 hotSpot = default) => (CursorSprite, CursorHotSpot) = (sprite, hotSpot);

    public static void RequestWindow(int width, int height) => Request(width, height, WindowMode.Windowed);

    public static void RequestFullScreen() => Request(DesktopWidth, DesktopHeight, WindowMode.FullScreenWindow);

    /// <summary>For the window: true once after each request, whose size and mode stand in this class.</summary>
    public static bool TakeRequest()
    {
        var requested = windowRequested;
        windowRequested = false;
        return requested;
    }

    /// <summary>For the window: says what it has really become.</summary>
    public static void ReportWindow(int width, int height, WindowMode mode) =>
        (Width, Height, Mode) = (Math.Max(width, 1), Math.Max(height, 1), mode);

    public static void ReportDesktop(int width, int height) => (DesktopWidth, DesktopHeight) = (width, height);

    /// <summary>For the window: where the pointer is, as <see cref="Pointer"/> has it.</summary>
    public static void ReportPointer(Vector2 pixels) => reportedPointer = pixels;

    public static void Reset()
    {
        ReportWindow(FirstWidth, FirstHeight, WindowMode.Windowed);
        ReportDesktop(1920, 1080);
        reportedPointer = null;
        SetCursor(null);
        windowRequested = false;
        TargetFrameRate = 0;
        CursorVisible = true;
        CursorLocked = false;
        Bloom = 0;
        ColorFilter = Vector3.One;
        FiltersInterface = false;
        Saturation = 0;
    }

    // A request holds at once, so that the game behaves the same without a window.
    static void Request(int width, int height, WindowMode mode)
    {
        ReportWindow(width, height, mode);
        windowRequested = true;
    }
}
