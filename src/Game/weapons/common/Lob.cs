namespace Marrowclatch.Game;

/// <summary>The arc of a lobbed thing: a parabola over the line from where it is thrown to where it lands.</summary>
public sealed class Lob(Vector2 origin, Vector2 to)
{
    const float Peak = 2;
    const float LeastSpanPerRise = 0.5f, LeastSpan = 0.5f;

    /// <summary>
    /// The way that its speed has to cover: the arc's width. A steep lob counts as wider than it is, so that one straight
    /// up or down takes its time like any other.
    /// </summary>
    public float Span { get; } =
        MathF.Max(MathF.Abs(to.X - origin.X), MathF.Max(LeastSpan, LeastSpanPerRise * MathF.Abs(to.Y - origin.Y)));

    /// <summary>0 at the throw, 1 at the landing.</summary>
    public float Progress { get; private set; }

    public bool HasLanded => Progress >= 1;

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
