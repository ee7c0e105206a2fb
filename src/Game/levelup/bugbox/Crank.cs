namespace Marrowclatch.Game;

/// <summary>The bug box's crank: grabbed, dragged down by pointer, stick or keys, and then left to spring back.</summary>
public sealed class Crank(Button crankBall, Image crankHandleOb)
{
    public const float KnobTop = 275;

    const float KnobBottom = -275;
    const float mouseSensitivity = 3.4f;
    const float StickStride = 15;
    const float ReturnPerFrame = 15;
    const int FramesPerDrag = 2;

    /// <summary>Half way down, the ball is nearest to the viewer.</summary>
    const float Swell = 0.25f;

    readonly Sprite[] handleFrames = Sprites.Frames("bugbox_handle");
    float previousPointerY;
    int framesSinceDrag;

    public bool IsGrabbed { get; private set; }

    /// <summary>It has been pulled all the way down, which sets the reels going.</summary>
    public bool IsPulled { get; private set; }

    public bool IsBeingDragged => IsGrabbed && !IsPulled;

    public Entity Knob => crankBall.Entity;

    static Menu menuAccess => Menu.sharedMenuAccess;

    /// <summary>How far a stick or a key points up.</summary>
    static float Tilt => menuAccess.controls.Gameplay.Aim.Vector.Y is var aim and < 0 ? aim : Input.Steering.Y;

    /// <summary>The ball has been pressed.</summary>
    public void Ball() => IsGrabbed = true;

    /// <summary>One frame.</summary>
    public void Work()
    {
        framesSinceDrag++;
        if (IsPulled) Place(Knob.LocalPosition.Y + ReturnPerFrame);
        else if (!IsGrabbed) IsGrabbed = IsBeingGrabbed();
        else if (framesSinceDrag >= FramesPerDrag) Drag();
        previousPointerY = Input.Pointer.Y;
    }

    bool IsBeingGrabbed() => (menuAccess.InNavigationMode && Tilt < 0)
        || (UiEvents.IsPointerOverUi && crankBall.IsSelected && Input.WentDown(MouseButton.Left));

    void Drag()
    {
        framesSinceDrag = 0;
        var delta = mouseSensitivity * (menuAccess.InNavigationMode ? Tilt * StickStride : Input.Pointer.Y - previousPointerY);
        Log.Info($"delta: {delta} ___Difference: {KnobBottom - Knob.LocalPosition.Y}");

        var previousFrame = crankHandleOb.Sprite;
        Place(Knob.LocalPosition.Y + delta);
        if (crankHandleOb.Sprite != previousFrame) menuAccess.soundEffects.PlayOnce(Sounds.Get("bugbox_crank"));

        IsPulled = Knob.LocalPosition.Y <= KnobBottom;
        crankBall.Enabled = !IsPulled;
    }

    void Place(float height)
    {
        var share = Maths.Share(KnobTop, KnobBottom, height);
        Knob.LocalPosition = Knob.LocalPosition with { Y = Maths.Lerp(KnobTop, KnobBottom, share) };
        Knob.LocalScale = new Vector2(1 + Swell * MathF.Sin(share * MathF.PI));
        var notch = (int)(share * handleFrames.Length);
        crankHandleOb.Sprite = handleFrames[Math.Min(notch, handleFrames.Length - 1)];
    }
}
