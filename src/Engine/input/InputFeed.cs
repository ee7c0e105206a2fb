namespace Marrowclatch.Engine;

/// <summary>
/// Where the window, tests and bots report what the player does; the game sees it from the next frame on, through
/// <see cref="Input"/>. Positions are in canvas units, and y points up on sticks as it does on the canvas.
/// </summary>
public static class InputFeed
{
    static Devices Devices => Input.Devices;

    public static void Set(Key key, bool down) => Devices.Keys.Set((int)key, down);

    public static void Set(MouseButton button, bool down)
    {
        Devices.Mouse.Set((int)button, down);
        Devices.PointerIsFinger = false;
    }

    public static void Set(PadButton button, bool down, int pad = 0) => Devices.Pads.SetButton(pad, button, down);

    /// <summary>Presses and releases: the key is held for the next frame and goes up in the one after.</summary>
    public static void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    public static void Tap(MouseButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public static void Tap(PadButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public static void MovePointer(Vector2 position)
    {
        Devices.NextPointer = position;
        Devices.PointerIsFinger = false;
    }

    /// <summary>Turns the wheel; notches away from the player are positive.</summary>
    public static void TurnWheel(float notches) => Devices.NextWheel += notches;

    /// <summary>Takes the stick's raw tilt, -1 to 1 on each axis; the dead zone is applied here.</summary>
    public static void SetStick(PadSide side, Vector2 tilt, int pad = 0) => Devices.Pads.SetStick(pad, side, tilt);

    /// <summary>Takes the trigger's raw pull, 0 to 1.</summary>
    public static void SetTrigger(PadSide side, float pull, int pad = 0) => Devices.Pads.SetTrigger(pad, side, pull);

    /// <summary>Announces a pad. One that reports input unannounced is connected by that.</summary>
    public static void ConnectPad(int pad = 0) => Devices.Pads.Connect(pad);

    /// <summary>Forgets a pad and lets go of whatever it held.</summary>
    public static void DisconnectPad(int pad = 0) => Devices.Pads.Disconnect(pad);

    /// <summary>
    /// Puts a finger down, moves it or lifts it. The first finger on the screen is also the pointer and its left button,
    /// so that dragging a list needs no code of its own for touch.
    /// </summary>
    public static void SetFinger(long id, Vector2 position, bool down)
    {
        if (down && !Devices.Fingers.AnyIsDown) Devices.LeadFinger = id;
        Devices.Fingers.Set(id, position, down);
        if (Devices.LeadFinger != id) return;

        MovePointer(position);
        Set(MouseButton.Left, down);
        Devices.PointerIsFinger = true;
        if (!down) Devices.LeadFinger = null;
    }

    /// <summary>Tilts the on-screen stick. It is fed by the interface, inside the frame, so it shows at once.</summary>
    public static void SetScreenStick(Vector2 tilt) => Devices.ScreenStick = tilt;

    /// <summary>Lets go of everything: a window that has lost the focus never hears of the releases.</summary>
    public static void ReleaseAll() => Devices.ReleaseAll();
}
