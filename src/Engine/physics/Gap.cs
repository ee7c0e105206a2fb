namespace Marrowclatch.Engine;

/// <summary>The distance between two shapes, negative where they overlap, and the way from the second to the first.</summary>
readonly record struct Gap(float Width, Vector2 Normal)
{
    /// <summary>Lengths below this are too short to give a direction.</summary>
    public const float Tiny = 1e-5f;

    /// <summary>Shapes this near count as touching.</summary>
    public const float Tolerance = 0.001f;

    const int MaxSweepAdvances = 12;

    public static Gap Between(in Hull a, in Hull b)
    {
        var cores = a.IsCircle ? FromPoint(a.Centre, b) : b.IsCircle ? FromPoint(b.Centre, a).Reversed : BetweenBoxes(a, b);
        return new Gap(cores.Width - a.Radius - b.Radius, cores.Normal);
    }

    /// <summary>
    /// Slides <paramref name="a"/> along <paramref name="motion"/> and finds the share of the way, 0 to 1, at which it first
    /// touches <paramref name="b"/>, and the gap there.
    /// </summary>
    public static bool Sweep(in Hull a, Vector2 motion, in Hull b, out float time, out Gap gap)
    {
        time = 0;
        gap = Between(a, b);

        // The shapes are convex, so closing the present gap at the present rate never jumps past the first touch.
        for (var i = 0; i < MaxSweepAdvances && gap.Width > Tolerance; i++)
        {
            var closing = -Vector2.Dot(motion, gap.Normal);
            if (closing * (1 - time) < gap.Width) return false;

            time += gap.Width / closing;
            var next = Between(a.Moved(motion * time), b);

            // Sharp corners that just touch have no direction of their own: keep that of the approach.
            gap = next.Width > Tolerance || a.Radius + b.Radius > 0 ? next : next with { Normal = gap.Normal };
        }
        return gap.Width <= Tolerance;
    }

    Gap Reversed => new(Width, -Normal);

    static Gap FromPoint(Vector2 point, in Hull box)
    {
        var way = box.IsCircle ? point - box.Centre : box.WayTo(point);
        var length = way.Length();
        return length > Tiny ? new Gap(length, way / length) : ShallowestOverlap(Hull.Circle(point, 0), box);
    }

    static Gap BetweenBoxes(in Hull a, in Hull b)
    {
        var overlap = ShallowestOverlap(a, b);
        if (overlap.Width <= Tiny) return overlap;

        // Boxes that stand apart are nearest at a corner of one of them.
        var shortest = new Vector2(float.PositiveInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            shortest = Shorter(shortest, b.WayTo(a.Corner(corner)));
            shortest = Shorter(shortest, -a.WayTo(b.Corner(corner)));
        }
        var length = shortest.Length();
        return length > Tiny ? new Gap(length, shortest / length) : overlap;
    }

    /// <summary>The widest gap along the four side directions; it is positive only when the boxes stand apart.</summary>
    static Gap ShallowestOverlap(in Hull a, in Hull b)
    {
        var widest = new Gap(float.NegativeInfinity, Vector2.UnitX);
        foreach (var axis in (ReadOnlySpan<Vector2>)[b.Right, b.Up, a.Right, a.Up])
        {
            var along = Vector2.Dot(a.Centre - b.Centre, axis);
            var width = MathF.Abs(along) - a.ReachAlong(axis) - b.ReachAlong(axis);
            if (width > widest.Width) widest = new Gap(width, along < 0 ? -axis : axis);
        }
        return widest;
    }

    static Vector2 Shorter(Vector2 a, Vector2 b) => b.LengthSquared() < a.LengthSquared() ? b : a;
}
