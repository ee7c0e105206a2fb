namespace Marrowclatch.Game;

/// <summary>The arc of a lobbed thing: a parabola over the line from where it is thrown to where it lands.</summary>
public sealed class Lob(Vector2 origin, Vector2 to)
{
    const float Peak = 2;
    const float UprightSpanPerRise = 0.5f, LeastUprightSpan = 0.5f;

    /// <summary>Thrown straight up or down: the arc has no width.</summary>
    public bool IsUpright { get; } = to.X == origin.X;

    /// <summary>
    /// The way that its speed has to cover. The speed is horizontal, so this is the arc's width however steep the lob;
    /// an upright one counts half its rise instead, so that it still takes its time.
    /// </summary>
    public float Span { get; } = to.X != origin.X ? MathF.Abs(to.X - origin.X) : UprightSpan(to.Y - origin.Y);

    /// <summary>0 at the throw, 1 at the landing.</summary>
    public float Progress { get; private set; }

    public bool HasLanded => Progress >= 1;

    static float UprightSpan(float rise) => MathF.Max(LeastUprightSpan, UprightSpanPerRise * MathF.Abs(rise));

    /// <summary>Moves a thing on by one frame, facing its step and above its shadow; true once it has landed.</summary>
    /// <param name="throwerY">Where the base line starts now, for an arc that follows its thrower up and down.</param>
    public bool Fly(SpriteRenderer picture, float speed, float? throwerY = null)
    {
        Progress = Progress.Toward(1, speed * Clock.FrameTime / Span);
        var thing = picture.Entity;
        var lift = new Vector2(0, 4 * Peak * Progress * (1 - Progress));
        var start = new Vector2(origin.X, throwerY ?? origin.Y);
        var next = HasLanded ? to : Maths.Lerp(start, to, Progress) + lift;
        if (!next.IsAt(thing.Position)) thing.Rotation = (next - thing.Position).Angle();
        (thing.Position, picture.ShadowOffset) = (next, -lift);
        return HasLanded;
    }
}
