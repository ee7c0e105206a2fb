namespace Marrowclatch.Game;

/// <summary>A slice of lemon that bounces off bugs and scenery until it is old or squeezed dry.</summary>
public sealed class LemonDisk(Body rb, ParticleEmitter juice, Template splash) : Component
{
    public const float LifeTime = 3;

    const float Speed = 9;
    const int LeastJuice = 185, MostJuice = 244;
    const int DropsPerBounce = 5;

    /// <summary>The rolled damage of its hits so far, which the bugs add up.</summary>
    public int damageDealt;

    Vector2 lastVelocity;
    float t;

    protected override void OnStart() => rb.Velocity = Entity.Right * Speed;

    protected override void OnStep() => lastVelocity = rb.Velocity;

    protected override void OnTouch(in Contact contact)
    {
        if (!contact.IsSolid) return;

        // Every touch turns it, even one from behind. Should that aim it into a wall that it still touches, the wall throws
        // it back out in the next step, so it is never held there.
        rb.Velocity = Vector2.Reflect(lastVelocity, contact.Normal);
        juice.Emit(DropsPerBounce);
    }

    protected override void OnFrame()
    {
        t += Clock.FrameTime;
        // Squeezed dry is rolled on every frame, also while time stands still.
        if (t < LifeTime && damageDealt < Dice.Rules.Whole(LeastJuice, MostJuice)) return;

        splash.Spawn(Position);
        Entity.Destroy();
    }
}
