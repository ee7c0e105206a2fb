/*
 * Moves an axe through three phases told apart by timer, which runs only while the axe sits at its
 * target: flying out, stuck, and flying back. Throw must come before the first step, as it sets
 * both end points. The collider and the line double as marks of which one-time effects have been
 * played.
 */
namespace Marrowclatch.Game;

/// <summary>One thrown axe. It hurts on the way out and on the long way back, but not while it is stuck.</summary>
public sealed class Axe(Body body, Collider cirCol, Animator anim, LineRenderer lr, ParticleEmitter dirt) : Component
{
    const float Speed = 8;
    const float ReturnSpeedFactor = 2.5f;
    const float ReturnReach = 10;
    const float WiggleFrom = 1, GroundTime = 2;
    const int Clods = 7;
    const float ColorInterval = 0.001f, ColorStep = 0.01f;

    Vector2 targetPosition, opposite;

    /// <summary>Seconds spent in the ground.</summary>
    float timer;

    /// <summary>The green and blue of the warning line, which reddens frame by frame.</summary>
    float gren = 1;

    float colorTimer;

    /// <summary>
    /// From (0, 0) with an offset of (3, 0), the target is (3, 0) and the far end (-30, 0), so the
    /// way back crosses the point of the throw.
    /// </summary>
    public void Throw(Vector2 offset)
    {
        (targetPosition, opposite) = (Position + offset, Position - ReturnReach * offset);
        if (offset.X < 0) anim.Entity.LocalScale = new Vector2(-1, 1);
    }

    protected override void OnStep()
    {
        if (timer < GroundTime)
        {
            body.Position = body.Position.Toward(targetPosition, Speed * Clock.FrameTime);
            if (body.Position.IsAt(targetPosition)) Stick();
        }
        // Not an else: the step that fills the ground time also makes the first move back.
        if (timer >= GroundTime) Return();
        if (body.Position.IsAt(opposite)) Entity.Destroy();
    }

    protected override void OnFrame()
    {
        colorTimer += Clock.FrameTime;
        if (!lr.Enabled || colorTimer < ColorInterval) return;

        (colorTimer, gren) = (0, gren.Toward(0, ColorStep));
        lr.Color = new Color(1, gren, gren);
    }

    void Stick()
    {
        // Stick runs on every step in the ground; the collider, still on at the first, lets this
        // happen once.
        if (cirCol.Enabled)
        {
            cirCol.Enabled = false;
            anim.Play("inGround");
            dirt.Emit(Clods);
        }
        timer += Clock.FrameTime;
        if (timer <= WiggleFrom || lr.Enabled) return;

        anim.Play("wiggle");
        lr.SetEnds(targetPosition, opposite);
        lr.Enabled = true;
    }

    void Return()
    {
        body.Position = body.Position.Toward(opposite, ReturnSpeedFactor * Speed * Clock.FrameTime);
        // The line is lit only until the first step back, so the take-off plays once.
        if (!lr.Enabled) return;

        (lr.Enabled, cirCol.Enabled) = (false, true);
        anim.Play("flyout");
        dirt.Emit(Clods);
    }
}
