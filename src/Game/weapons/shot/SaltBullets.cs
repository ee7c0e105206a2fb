/*
 * Pushes a pooled grain along its own right side in each step until its time or its hits run out.
 * It then switches off rather than being destroyed, so Launch has to reset thrust, clock and hits
 * for the next use.
 */
namespace Marrowclatch.Game;

/// <summary>A grain of salt, pushed along until it has stung enough bugs.</summary>
public sealed class SaltBullets(Body rb2D) : Component
{
    const float Life = 3;
    const float LeastThrust = 1.3f, MostThrust = 1.4f;
    const int Hits = 2, CollateralHits = 10;

    float thrust, shotTimer;
    int hit;

    public void Launch(Vector2 from, float angle, float size)
    {
        (thrust, shotTimer, hit) = (Dice.Rules.Real(LeastThrust, MostThrust), 0, 0);
        (Position, Entity.Rotation, Entity.LocalScale, Entity.On) = (from, angle, new Vector2(size), true);
    }

    protected override void OnStep()
    {
        rb2D.AddImpulse(Entity.Right * thrust);
        shotTimer += Clock.FrameTime;
        // Hits are weighed here, not on touch, so several touches between two steps can pass the
        // limit.
        if (shotTimer >= Life || hit >= (Character.instance.p_collat ? CollateralHits : Hits)) Entity.On = false;
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.Other.Entity.Tag == Tags.Enemy) hit++;
    }
}
