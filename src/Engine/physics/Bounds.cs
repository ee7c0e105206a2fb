namespace Marrowclatch.Engine;

/// <summary>An upright rectangle around everything that a collider may touch in one step.</summary>
readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds a shape all along the motion that brought it to where it is.</summary>
    public static Bounds Around(in Hull shape, Vector2 motion, float margin)
    {
        var extent = shape.Extent + new Vector2(margin);
        var start = shape.Centre - motion;
        return new Bounds(Vector2.MinNative(start, shape.Centre) - extent, Vector2.MaxNative(start, shape.Centre) + extent);
    }

    // One branch in place of four: in a crowd the outcome of each comparison is a coin toss.
    public bool Overlaps(in Bounds other) =>
        (Min.X <= other.Max.X) & (other.Min.X <= Max.X) & (Min.Y <= other.Max.Y) & (other.Min.Y <= Max.Y);
}
