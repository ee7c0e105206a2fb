namespace Marrowclatch.Game;

/// <summary>The bug box's crank: grabbed, dragged down by pointer, stick or keys, and then left to spring back.</summary>
public sealed class Crank(Button crankBall, Image crankHandleOb)
{
    public const float crankBallOrig = 275;

    const float crankBallLowest = -275;
    const float mouseSensitivity = 3.4f;
    const float StickStride = 15;
    const float ReturnPerFrame = 15;
    const int FramesPerDrag = 2;

    /// <summary>Half way down, the ball is nearest to the viewer.</summary>
    const float Swell = 0.25f;

    readonly Sprite[] crankHandleSprites = Sprites.Frames("bugbox_handle");
    float previousMouse;
    int count;

    /// <summary>It has been grabbed.</summary>
    public bool ballTouch { get; private set; }

    public bool IsPulled { get; private set; }

    public bool followMouse => ballTouch && !IsPulled;

    public Entity Knob => crankBall.Entity;

    static Menu menuAccess => Menu.sharedMenuAccess;

    /// <summary>How far a stick or a key points up.</summary>
    static float Tilt => menuAccess.controls.Gameplay.Aim.Vector.Y is var aim and < 0 ? aim : Input.Steering.Y;

    public void Ball() => ballTouch = true;

    /// <summary>One frame.</summary>
    public void Work()
    {
        count++;
        if (IsPulled) Place(Knob.LocalPosition.Y + ReturnPerFrame);
        else if (!ballTouch) ballTouch = IsBeingGrabbed();
        else if (count >= FramesPerDrag) Drag();
        previousMouse = Input.Pointer.Y;
    }

    bool IsBeingGrabbed() => (menuAccess.InNavigationMode && Tilt < 0)
        || (UiEvents.IsPointerOverUi && crankBall.IsSelected && Input.WentDown(MouseButton.Left));

    void Drag()
    {
        count = 0;
        var delta = mouseSensitivity * (menuAccess.InNavigationMode ? Tilt * StickStride : Input.Pointer.Y - previousMouse);
        Log.Info($"delta: {delta} ___Difference: {crankBallLowest - Knob.LocalPosition.Y}");

        var previousCrankSprite = crankHandleOb.Sprite;
        Place(Knob.LocalPosition.Y + delta);
        if (crankHandleOb.Sprite != previousCrankSprite) menuAccess.soundEffects.PlayOnce(Sounds.Get("bugbox_crank"));

        IsPulled = Knob.LocalPosition.Y <= crankBallLowest;
        crankBall.Enabled = !IsPulled;
    }

    void Place(float height)
    {
        var share = Maths.Share(crankBallOrig, crankBallLowest, height);
        Knob.LocalPosition = Knob.LocalPosition with { Y = Maths.Lerp(crankBallOrig, crankBallLowest, share) };
        Knob.LocalScale = new Vector2(1 + Swell * MathF.Sin(share * MathF.PI));
        var notch = (int)(share * crankHandleSprites.Length);
        crankHandleOb.Sprite = crankHandleSprites[Math.Min(notch, crankHandleSprites.Length - 1)];
    }
}
