namespace Marrowclatch.Engine;

/// <summary>An area to paint. Depth tells how far inside it a point lies (negative outside), which also shades it.</summary>
sealed record Shape(Rect Bounds, float Thickness, Func<Vector2, float> Depth)
{
    public static Shape Oval(Rect box) => new(box, MathF.Min(box.Size.X, box.Size.Y) / 2, point =>
        (1 - ((point - box.Centre) / (box.Size / 2)).Length()) * MathF.Min(box.Size.X, box.Size.Y) / 2);

    public static Shape Box(Rect box, float corner) => new(box, 1, point =>
    {
        var beyond = Vector2.Abs(point - box.Centre) - box.Size / 2 + new Vector2(corner);
        return corner - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    });

    /// <summary>A stroke through some points whose width changes evenly from the first to the last.</summary>
    public static Shape Stroke(Vector2[] points, float startWidth, float endWidth)
    {
        var reach = MathF.Max(startWidth, endWidth) / 2;
        return new(BoundsOf(points).Grown(reach), reach, point =>
        {
            var depth = float.MinValue;
            for (var i = 1; i < points.Length; i++)
            {
                var (distance, along) = Nearest(point, points[i - 1], points[i]);
                depth = MathF.Max(depth, Maths.Lerp(startWidth, endWidth, (i - 1 + along) / (points.Length - 1)) / 2 - distance);
            }
            return depth;
        });
    }

    public static Shape Polygon(Vector2[] corners) => new(BoundsOf(corners), 1.5f, point =>
    {
        var (distance, inside) = (float.MaxValue, false);
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (a, b) = (corners[previous], corners[i]);
            distance = MathF.Min(distance, Nearest(point, a, b).Distance);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        // The corners are pixel centres, and the pixels along the sides belong to the shape.
        return (inside ? distance : -distance) + 0.45f;
    });

    /// <summary>Hairlines are stepped pixel by pixel, so that they have neither gaps nor doubled corners.</summary>
    public static Shape Hairline(Vector2[] points)
    {
        var pixels = new List<Vector2>();
        for (var i = 1; i < points.Length; i++)
        {
            var span = Vector2.Abs(points[i] - points[i - 1]);
            var steps = Math.Max(1, Maths.Round(MathF.Max(span.X, span.Y)));
            for (var step = 0; step <= steps; step++) pixels.Add(Maths.Lerp(points[i - 1], points[i], (float)step / steps));
        }
        return Dots([.. pixels]);
    }

    public static Shape Dots(Vector2[] points)
    {
        var pixels = points.Select(PixelOf).ToHashSet();
        return new(BoundsOf(points), 0, point => pixels.Contains(PixelOf(point)) ? 0.5f : -1);
    }

    /// <summary>Only a band of this width along the inside of the edge.</summary>
    public Shape Hollow(float width) => new(Bounds, width / 2, point => width / 2 - MathF.Abs(Depth(point) - width / 2));

    /// <summary>Turned clockwise about its centre.</summary>
    public Shape Turned(float degrees) => new(
        Rect.Around(Bounds.Centre, new Vector2(Bounds.Size.Length())), Thickness,
        point => Depth(Bounds.Centre + (point - Bounds.Centre).Rotated(-degrees)));

    public bool Covers(int x, int y) => Depth(new Vector2(x + 0.5f, y + 0.5f)) >= 0;

    static (int, int) PixelOf(Vector2 point) => (Maths.Floor(point.X), Maths.Floor(point.Y));

    static Rect BoundsOf(Vector2[] points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    static (float Distance, float Along) Nearest(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = from == to ? 0 : Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        return (point.DistanceTo(Maths.Lerp(from, to, along)), along);
    }
}
