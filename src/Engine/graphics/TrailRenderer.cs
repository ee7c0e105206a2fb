using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>A band over the way its entity has come. It starts at the entity, and tapers unless told otherwise.</summary>
public sealed class TrailRenderer : Ribbon
{
    const float PointSpacing = 0.15f;

    readonly List<Vector2> points = [];
    readonly List<float> times = [];

    public TrailRenderer() => EndWidth = 0;

    /// <summary>The game seconds for which a stretch stays.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected override ReadOnlySpan<Vector2> Path(in Matrix3x2 placement) => CollectionsMarshal.AsSpan(points);

    protected override void OnHidden() => Clear();

    protected override void OnLateFrame()
    {
        var here = Entity.DrawPosition;
        if (points.Count == 0 || points[0] != here) Extend(here);
        TrimTail(Clock.Now - Life);
    }

    void Extend(Vector2 to)
    {
        // The first point rides with the entity, and is left behind once it is far enough from the second.
        if (points.Count < 2 || points[0].DistanceTo(points[1]) >= PointSpacing)
        {
            points.Insert(0, default);
            times.Insert(0, default);
        }
        (points[0], times[0]) = (to, Clock.Now);
    }

    void TrimTail(float oldest)
    {
        while (times.Count > 1 && times[^2] <= oldest)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
        if (times.Count < 2 || times[^1] >= oldest) return;

        points[^1] = Maths.Lerp(points[^1], points[^2], Maths.Share(times[^1], times[^2], oldest));
        times[^1] = oldest;
    }
}
