/*
 * Turns a pointer's offset from the middle of the box into a tilt, and passes it to InputFeed. The
 * first pointer to press holds the stick, and others are ignored until it is released or the stick
 * is switched off.
 */
namespace Marrowclatch.Engine;

/// <summary>An on-screen stick: a finger pulls the knob from the middle, which steers as a pad's stick does.</summary>
public sealed class Joystick : UiElement, IPointerDown, IDrag, IPointerUp
{
    const float DeadZone = 0.1f;

    UiPointer? holder;

    public UiRect? Knob { get; init; }

    /// <summary>Of length 0 to 1.</summary>
    public Vector2 Tilt { get; private set; }

    public float Horizontal => Tilt.X;

    public float Vertical => Tilt.Y;

    public void OnPointerDown(UiPointer pointer)
    {
        holder ??= pointer;
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        // Half the box is a full pull: in a box 200 wide, 50 to the right gives 0.5.
        if (pointer == holder) Pull(((Entity.ToLocal(pointer.Position) - Box.Bounds.Centre) / (Box.Size / 2)).Limited(1));
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (pointer == holder) LetGo();
    }

    protected override void OnSwitchOff() => LetGo();

    void LetGo()
    {
        holder = null;
        Pull(Vector2.Zero);
    }

    void Pull(Vector2 pull)
    {
        // The knob follows the raw pull, so it still moves inside the dead zone.
        Tilt = pull.Length() > DeadZone ? pull : Vector2.Zero;
        Knob?.AnchoredPosition = pull * Box.Size / 2;
        InputFeed.SetScreenStick(Tilt);
    }
}
