using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>A line through points that the game sets.</summary>
public sealed class LineRenderer : Ribbon
{
    readonly List<Vector2> placed = [];

    /// <summary>Two to begin with; there may be any number.</summary>
    public List<Vector2> Points { get; init; } = [Vector2.Zero, Vector2.Zero];

    /// <summary>Whether the points are in the entity's own units and move with it, instead of in the world.</summary>
    public bool Local { get; set; }

    public void SetEnds(Vector2 start, Vector2 end) => (Points[0], Points[^1]) = (start, end);

    protected override ReadOnlySpan<Vector2> Path(in Matrix3x2 placement)
    {
        if (!Local) return CollectionsMarshal.AsSpan(Points);

        placed.Clear();
        foreach (var point in Points) placed.Add(Vector2.Transform(point, placement));
        return CollectionsMarshal.AsSpan(placed);
    }
}
