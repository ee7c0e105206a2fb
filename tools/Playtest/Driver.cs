namespace Marrowclatch.Playtest;

/// <summary>
/// Plays the windowless game through its input, as a person would, a sixtieth of a second at a time. The tests and the
/// screenshot scripts derive from it to use its verbs by name; the other tools call them on it.
/// </summary>
public abstract class Driver
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Longer than any screen takes to come, and short enough that a test which waits for nothing fails soon.</summary>
    const float Patience = 10;

    /// <summary>Where the pointer waits in a fight while nothing has moved it, if anywhere.</summary>
    public static Vector2? PointerRest { get; set; }

    protected static Menu TheMenu => Menu.sharedMenuAccess;

    static bool IsFighting => !TheMenu.InMenuScene && Clock.TimeScale > 0;

    public static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameHost.Frame(FrameLength);
            if (PointerRest is { } rest && IsFighting && Input.Pointer == Vector2.Zero) InputFeed.MovePointer(rest);
        }
    }

    public static void Seconds(float seconds) => Frames(Maths.Round(seconds / FrameLength));

    public static void WaitUntil(Func<bool> condition, float atMost = Patience)
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited >= atMost) throw new TimeoutException($"Still waiting after {atMost} s.");
            Frames();
        }
    }

    public static void Press(Key key)
    {
        InputFeed.Tap(key);
        Frames(2);
    }

    public static void Press(PadButton button)
    {
        InputFeed.Tap(button);
        Frames(2);
    }

    public static void Hold(Key key, float seconds)
    {
        InputFeed.Set(key, true);
        Seconds(seconds);
        InputFeed.Set(key, false);
    }

    /// <summary>Moves the pointer to a place on the canvas.</summary>
    public static void PointAt(Vector2 place)
    {
        InputFeed.MovePointer(place);
        Frames(2);
    }

    public static void PointAt(Entity element) => PointAt(element.Box.CanvasBounds.Centre);

    public static void Click(Vector2 place)
    {
        PointAt(place);
        InputFeed.Tap(MouseButton.Left);
        Frames(2);
    }

    public static void Click(Entity element) => Click(element.Box.CanvasBounds.Centre);

    /// <summary>Loads a map from the menu, and returns when it is in full view.</summary>
    public static void EnterMap(string map)
    {
        TheMenu.currentName = map;
        TheMenu.LoadLevel();
        WaitUntil(() => !TheMenu.InMenuScene && TheMenu.transitionScr is not { callTransition: true });
    }
}
