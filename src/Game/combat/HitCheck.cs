namespace Marrowclatch.Game;

/// <summary>The pools of hit animations and damage numbers.</summary>
public sealed class HitCheck : Component
{
    const int PoolSize = 35, Refill = 5;
    const float MostTilt = 16;
    const float LeastTimeBetweenThuds = 0.08f;

    readonly Pool<HitParticle> parts = new(Bestiary.HitParticle, PoolSize, Refill);
    readonly Pool<DamagePopup> damagePopups = new(Bestiary.DamageNumber, PoolSize, Refill);
    float nextThud;

    public static HitCheck instance => World.Need<HitCheck>();

    /// <summary>Shows a hit. One that finds the pool dry refills it and is not shown.</summary>
    public void UseParticle(Vector2 pos)
    {
        if (parts.TryTake() is { } part) part.Play(pos);
        else parts.Grow(Refill);

        if (Clock.Now < nextThud) return;

        nextThud = Clock.Now + LeastTimeBetweenThuds;
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("bug_hit"));
    }

    /// <summary>A number that is placed and switched on; the caller writes its text and colour.</summary>
    public DamagePopup GrabDamagePopup(Vector2 pos)
    {
        var popup = damagePopups.Take();
        (popup.Position, popup.Entity.Rotation, popup.Entity.On) = (pos, Dice.Effects.Real(-MostTilt, MostTilt), true);
        return popup;
    }
}
