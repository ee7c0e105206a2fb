namespace Marrowclatch.Engine;

/// <summary>
/// A turned box with a rounded rim, in world units. Every collider is one: a circle has no box, a capsule has a box with no
/// thickness, and a box has no rim.
/// </summary>
struct Hull(Vector2 centre, Vector2 right, Vector2 halfSize, float radius)
{
    public Vector2 Centre = centre;
    public readonly Vector2 Right = right;
    public readonly Vector2 HalfSize = halfSize;
    public readonly float Radius = radius;

    public static Hull Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public readonly bool IsCircle => HalfSize == Vector2.Zero;

    public readonly Vector2 Up => new(-Right.Y, Right.X);

    /// <summary>Half the size of the upright rectangle that holds the shape.</summary>
    public readonly Vector2 Extent => Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y + new Vector2(Radius);

    public readonly Hull Moved(Vector2 by) => new(Centre + by, Right, HalfSize, Radius);

    /// <summary>How far the box, without its rim, reaches from the centre along a unit direction.</summary>
    public readonly float ReachAlong(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(Right, direction)) * HalfSize.X + MathF.Abs(Vector2.Dot(Up, direction)) * HalfSize.Y;

    public readonly Vector2 Corner(int index) =>
        Centre + Right * ((index & 1) == 0 ? HalfSize.X : -HalfSize.X) + Up * ((index & 2) == 0 ? HalfSize.Y : -HalfSize.Y);

    /// <summary>The shortest way from the box to a point: zero for a point inside it.</summary>
    public readonly Vector2 WayTo(Vector2 point)
    {
        var fromCentre = point - Centre;
        var local = new Vector2(Vector2.Dot(fromCentre, Right), Vector2.Dot(fromCentre, Up));
        var outside = local - Vector2.Clamp(local, -HalfSize, HalfSize);
        return Right * outside.X + Up * outside.Y;
    }
}
