namespace Marrowclatch.Game;

/// <summary>The pools of hit particles and damage numbers.</summary>
public sealed class HitCheck : Component
{
    public static HitCheck instance => World.Need<HitCheck>();

    public void UseParticle(Vector2 pos) { }

    public DamagePopup GrabDamagePopup(Vector2 pos) => new();
}
