namespace Marrowclatch.Engine;

/// <summary>Turns each frame's input into interface events, before any component runs and at any time scale.</summary>
public static class UiEvents
{
    static readonly Dictionary<long, UiPointer> Fingers = [];
    static readonly Stack<UiPointer> LiftedFingers = [];
    static UiPointer mouse = new();
    static MoveRepeater repeater = new();
    static Entity? selected;

    /// <summary>The entity that the keys and the pad act on. It stays selected while inactive.</summary>
    public static Entity? Selected => selected.OrNull();

    /// <summary>Whether the mouse or any finger is over a graphic that catches the pointer.</summary>
    public static bool IsPointerOverUi { get; private set; }

    /// <summary>Keys or a pad were used later than the pointer, so what is selected is lit, not what is hovered.</summary>
    public static bool IsNavigating { get; private set; }

    public static void Select(Entity? entity)
    {
        var previous = Selected;
        if (entity == previous) return;

        selected = entity;
        Delivery.Send<IDeselect>(previous, static handler => handler.OnDeselect(), evenIfInactive: true);
        if (selected == entity) Delivery.Send<ISelect>(entity, static handler => handler.OnSelect());
    }

    internal static void Dispatch()
    {
        FollowMouse();
        IsPointerOverUi = mouse.Over is not null;
        foreach (var touch in Input.Touches) FollowFinger(touch);
        Navigate();
    }

    internal static void Reset()
    {
        Fingers.Clear();
        LiftedFingers.Clear();
        (mouse, repeater, selected) = (new(), new(), null);
        IsPointerOverUi = IsNavigating = false;
    }

    static void FollowMouse()
    {
        var isPresent = !Input.PointerIsFinger && !Display.CursorLocked;
        mouse.MoveTo(Input.Pointer, isPresent);
        if (mouse.IsDown && (Input.WentUp(MouseButton.Left) || !Input.Held(MouseButton.Left))) mouse.Release();
        if (isPresent && Input.WentDown(MouseButton.Left)) mouse.Press();
        if (Input.Wheel != 0) mouse.Scroll(Input.Wheel);
        if (mouse.Delta != Vector2.Zero || mouse.IsDown) IsNavigating = false;
    }

    static void FollowFinger(Touch touch)
    {
        if (!Fingers.TryGetValue(touch.Id, out var finger))
            Fingers[touch.Id] = finger = LiftedFingers.TryPop(out var spare) ? spare : new UiPointer();

        finger.MoveTo(touch.Position);
        IsPointerOverUi |= finger.Over is not null;
        if (touch.WentDown) finger.Press();
        if (!touch.WentUp) return;

        finger.Release();
        finger.Hover(null);
        Fingers.Remove(touch.Id);
        LiftedFingers.Push(finger);
    }

    static void Navigate()
    {
        // The on-screen stick is left out: it is for walking, by a player who can touch any control.
        var letters = Input.Direction(Key.W, Key.S, Key.A, Key.D);
        var arrows = Input.Direction(Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow);
        var step = repeater.Step(letters + arrows + Input.DPad + Input.Stick(PadSide.Left), Clock.RealFrameTime);
        if (step != Vector2.Zero)
        {
            IsNavigating = true;
            Delivery.Send<IMove, Vector2>(Selected, step, static (handler, direction) => handler.OnMove(direction));
        }

        // Space is no submit key: it is the dodge, and would pick whatever a level-up has just selected.
        if (Input.WentDown(Key.Return) || Input.WentDown(Key.KeypadEnter) || Input.WentDown(PadButton.South))
        {
            IsNavigating = true;
            Delivery.Send<ISubmit>(Selected, static handler => handler.OnSubmit());
        }
    }
}
