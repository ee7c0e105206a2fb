namespace Marrowclatch.Game;

/// <summary>A boss's shot, which flies straight and is spent on the player.</summary>
public sealed class BossBullet(int speed, int damage) : Component
{
    const float Life = 5;

    protected override void OnCreate()
    {
        Entity.Destroy(Life);
        if (World.Find<OverlayMaker>() is { } overlay) Need<SpriteRenderer>().Color = overlay.Tint(overlay.dangerCol);
    }

    protected override void OnFrame() => Position += speed * Clock.FrameTime * Entity.Right;

    protected override void OnTouch(in Contact contact)
    {
        if (BossLaser.HurtPlayer(contact, damage)) Entity.Destroy();
    }
}
