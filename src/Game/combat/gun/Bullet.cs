namespace Marrowclatch.Game;

/// <summary>A shot of the gun. While it is switched off it is free in the gun's pool.</summary>
public sealed class Bullet(GunKind kind, Body rb2D, BulletParticleManager particleManager) : Component
{
    public const float BaseScale = 1.5f;

    /// <summary>Seconds after which a shot that has hit nothing is put back in the pool.</summary>
    public const float Lifetime = 4;

    const int SniperHits = 4;
    const float SlowestShare = 0.96f, FastestShare = 1.02f;

    float timer;

    /// <summary>How many more things it may hit.</summary>
    int hit;

    public void ResetBullet(Vector2 from, float angle)
    {
        (timer, hit) = (0, kind.sniper ? SniperHits : 1);
        Entity.LocalScale = new Vector2(BaseScale + Augments.instance.gunBulletSize);
        (Position, Entity.Rotation, Entity.On) = (from, angle, true);
        if (particleManager.Enabled) particleManager.Snapback();
        rb2D.AddImpulse(Entity.Right * kind.bulletSpeed * Dice.Rules.Real(SlowestShare, FastestShare));
    }

    /// <summary>Called by whatever it hits.</summary>
    public void Kill()
    {
        if (--hit <= 0) HandleBullet();
    }

    protected override void OnStep()
    {
        timer += Clock.FrameTime;
        if (timer >= Lifetime) Entity.On = false;
    }

    void HandleBullet()
    {
        particleManager.StartTracker(Entity);
        Entity.On = false;
    }
}
