namespace Marrowclatch.Game;

/// <summary>The gun as it is seen in the hand: its recoil, muzzle flash and reload, and the swing of a blade.</summary>
public sealed class GunLook(GunKind kind, Flipbook frames, Entity? muzzleFlash) : Component
{
    public const float ReloadFps = 12;

    const float RecoverySpeed = 1.8f;
    const float SwingAngle = 35, SwingSpeed = 350;

    float swingTarget;

    /// <summary>Keeps the grip down while the gun points left.</summary>
    public bool IsFlipped
    {
        set => Entity.LocalScale = new Vector2(1, value ? -1 : 1);
    }

    public void ShowShot()
    {
        Entity.LocalPosition = new Vector2(-kind.kick, 0);
        if (kind.feed == Feed.Blade) swingTarget = swingTarget < 0 ? SwingAngle : -SwingAngle;
        muzzleFlash?.Replay();
    }

    public void ShowReload() => frames.Play(kind.ReloadFrames);

    protected override void OnFrame()
    {
        Entity.LocalPosition = Entity.LocalPosition.Toward(Vector2.Zero, RecoverySpeed * Clock.FrameTime);
        Entity.LocalRotation = Maths.TurnBetween(0, Entity.LocalRotation).Toward(swingTarget, SwingSpeed * Clock.FrameTime);
    }
}
