namespace Marrowclatch.Engine;

/// <summary>What the player is doing in this frame, as fed through <see cref="InputFeed"/>.</summary>
public static class Input
{
    internal static Devices Devices { get; private set; } = new();

    /// <summary>A key or a mouse button went down. Gamepads do not count: it is the sign that the pad was put away.</summary>
    public static bool AnyKeyDown => Devices.Keys.AnyWentDown || AnyMouseButtonDown;

    public static bool AnyMouseButtonDown => Devices.Mouse.AnyWentDown;

    /// <summary>The pointer in canvas units, from the canvas's centre with y up.</summary>
    public static Vector2 Pointer => Devices.Pointer;

    /// <summary>The pointer in screen pixels, from the window's lower left corner.</summary>
    public static Vector2 PointerInWindow => Display.Size / 2 + Pointer / DrawList.CanvasSize * Display.PictureSize;

    /// <summary>The pointer and its left button only echo one of the <see cref="Touches"/>.</summary>
    public static bool PointerIsFinger => Devices.PointerIsFinger;

    /// <summary>The notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel => Devices.Wheel;

    /// <summary>The fingers on the screen, and those that left it in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => Devices.Fingers.Touches;

    /// <summary>How many fingers are on the screen.</summary>
    public static int TouchCount => Devices.Fingers.DownCount;

    public static Vector2 ScreenStick => Devices.ScreenStick;

    public static int PadCount => Devices.Pads.Count;

    public static Vector2 DPad =>
        Direction(Held(PadButton.Up), Held(PadButton.Down), Held(PadButton.Left), Held(PadButton.Right));

    /// <summary>WASD, the arrows, the left stick or the on-screen stick, whichever is pushed furthest; unsmoothed.</summary>
    public static Vector2 Steering
    {
        get
        {
            var letters = Direction(Key.W, Key.S, Key.A, Key.D);
            var arrows = Direction(Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow);
            var keys = Vector2.Clamp(letters + arrows, -Vector2.One, Vector2.One);
            return Stronger(keys, Stronger(Stick(PadSide.Left), ScreenStick));
        }
    }

    public static bool Held(Key key) => Devices.Keys.Held((int)key);

    public static bool Held(MouseButton button) => Devices.Mouse.Held((int)button);

    public static bool Held(PadButton button) => Devices.Pads.Buttons.Held((int)button);

    public static bool WentDown(Key key) => Devices.Keys.WentDown((int)key);

    public static bool WentDown(MouseButton button) => Devices.Mouse.WentDown((int)button);

    public static bool WentDown(PadButton button) => Devices.Pads.Buttons.WentDown((int)button);

    /// <summary>If the key also went down in this frame, the release came first and ended an earlier press.</summary>
    public static bool WentUp(Key key) => Devices.Keys.WentUp((int)key);

    public static bool WentUp(MouseButton button) => Devices.Mouse.WentUp((int)button);

    public static bool WentUp(PadButton button) => Devices.Pads.Buttons.WentUp((int)button);

    /// <summary>The stick's tilt beyond its dead zone, of length 0 to 1.</summary>
    public static Vector2 Stick(PadSide side) => Devices.Pads.Sticks[(int)side];

    /// <summary>The trigger's pull beyond its dead zone, 0 to 1.</summary>
    public static float Trigger(PadSide side) => Devices.Pads.Triggers[(int)side];

    public static float Axis(string name) => name switch
    {
        "Horizontal" => Steering.X,
        "Vertical" => Steering.Y,
        "Mouse ScrollWheel" => Wheel,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    /// <summary>Shows what was fed since the last frame, and lets the enabled actions report it.</summary>
    public static void BeginFrame()
    {
        Devices.BeginFrame();
        ActionMap.UpdateAll();
    }

    public static void Reset()
    {
        ActionMap.ForgetAll();
        Devices = new Devices();
    }

    internal static Vector2 Direction(Key up, Key down, Key left, Key right) =>
        Direction(Held(up), Held(down), Held(left), Held(right));

    internal static Vector2 Stronger(Vector2 first, Vector2 second) =>
        second.LengthSquared() > first.LengthSquared() ? second : first;

    static Vector2 Direction(bool up, bool down, bool left, bool right) =>
        new((right ? 1 : 0) - (left ? 1 : 0), (up ? 1 : 0) - (down ? 1 : 0));
}
