namespace Marrowclatch.Game;

/// <summary>The gun as it is seen in the hand: its recoil, muzzle flash and reload, and the swing of a blade.</summary>
public sealed class GunLook(GunKind kind, Renderer held, Echo echo, Flipbook frames, Entity? muzzleFlash) : Component
{
    public const float ReloadFps = 12;

    const float RecoverySpeed = 1.8f;
    const float SwingAngle = 35, SwingSpeed = 350;

    /// <summary>Within this many degrees of straight up, the gun is held high behind the head, clear of the face.</summary>
    const float RaisedWithin = 40;
    const float RaisedReach = 0.375f, RaisingSpeed = 6;

    float swingTarget, recoil, reach;

    /// <summary>Keeps the grip down while the gun points left.</summary>
    public bool IsFlipped
    {
        set => Entity.LocalScale = new Vector2(1, value ? -1 : 1);
    }

    public void ShowShot()
    {
        recoil = kind.kick;
        if (kind.feed == Feed.Blade) swingTarget = swingTarget < 0 ? SwingAngle : -SwingAngle;
        muzzleFlash?.Replay();
    }

    public void ShowReload() => frames.Play(kind.ReloadFrames);

    protected override void OnFrame()
    {
        var raised = MathF.Abs(Maths.TurnBetween(90, Entity.Parent!.Rotation)) < RaisedWithin;
        held.Order = echo.Order = raised ? -1 : 1;
        reach = reach.Toward(raised ? RaisedReach : 0, RaisingSpeed * Clock.FrameTime);
        Entity.LocalPosition = new Vector2(reach - recoil, 0);
        recoil = recoil.Toward(0, RecoverySpeed * Clock.FrameTime);
        RotateObject();
    }

    /// <summary>Turns a blade toward the side of its swing; any other gun stays level.</summary>
    void RotateObject() =>
        Entity.LocalRotation = Maths.TurnBetween(0, Entity.LocalRotation).Toward(swingTarget, SwingSpeed * Clock.FrameTime);
}
