using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Takes the pairs that may touch in a step, pushes the solid ones apart, and notes those that do touch.</summary>
sealed class Solver
{
    /// <summary>Bodies stop just short of a wall, so that they slide over the seams between its pieces.</summary>
    const float Clearance = 0.005f;

    /// <summary>Solid colliders this near count as touching, so that a resting contact does not flicker.</summary>
    const float Skin = 0.03f;

    readonly Crowd crowd = new();
    readonly List<Stop> stops = [];
    readonly List<(Collider A, Collider B)> sensed = [];

    public void Begin()
    {
        crowd.Clear();
        stops.Clear();
        sensed.Clear();
    }

    public void Add(Collider a, Collider b, bool isCrowd)
    {
        if (a.IsTrigger || b.IsTrigger)
        {
            sensed.Add((a, b));
            return;
        }

        var aYields = Yields(a, b);
        var bYields = Yields(b, a);
        if (aYields && bYields)
        {
            crowd.Add(a, b, bYields: true);
            if (!isCrowd) Collide(a, b);
        }
        else if (aYields) AddStop(a, b, isCrowd);
        else if (bYields) AddStop(b, a, isCrowd);
        else if (!isCrowd) sensed.Add((a, b));
    }

    public void Solve()
    {
        crowd.Spread();

        // What cannot give way has the last word. The second round settles bodies caught in a corner.
        var inOrder = CollectionsMarshal.AsSpan(stops);
        inOrder.Sort();
        foreach (ref var stop in inOrder) stop.Hold();
        foreach (ref var stop in inOrder)
        {
            stop.Hold();
            stop.Report();
        }
        foreach (var (a, b) in sensed) Sense(a, b);
    }

    void AddStop(Collider mover, Collider obstacle, bool isSilent)
    {
        stops.Add(new Stop(mover, obstacle, isSilent));

        // The crowd must feel the player too, or it would press its front row in, to be thrown back onto the second.
        if (obstacle.Carrier is not null) crowd.Add(mover, obstacle, bYields: false);
    }

    static bool Yields(Collider collider, Collider to) =>
        collider.Carrier is { IsKinematic: false } body && (to.Carrier is null || !body.StandsFirm);

    static Gap GapNow(Collider a, Collider b) => Gap.Between(a.Hull.Moved(a.Drift - b.Drift), b.Hull);

    /// <summary>The whole of this step's motion of one collider, as seen from the other.</summary>
    static Vector2 Motion(Collider a, Collider b) => a.Stride + a.Drift - b.Stride - b.Drift;

    /// <summary>Where one collider began the step, as seen from the other.</summary>
    static Hull Start(Collider a, Collider b) => a.Hull.Moved(b.Stride - a.Stride);

    static float Bounciness(Collider a, Collider b) => MathF.Max(a.Bounciness, b.Bounciness);

    static void Collide(Collider a, Collider b)
    {
        var gap = GapNow(a, b);
        if (gap.Width > Skin) return;

        a.Carrier!.Rebound(gap.Normal, Bounciness(a, b));
        b.Carrier!.Rebound(-gap.Normal, Bounciness(a, b));
        Physics.Contacts.Note(a, b, gap.Normal, time: 1);
    }

    static void Sense(Collider a, Collider b)
    {
        // A pair that was touching is not swept, or it would linger for a step after parting.
        if (Physics.Contacts.Holds(a, b))
        {
            var gap = GapNow(a, b);
            if (gap.Width <= Gap.Tolerance) Physics.Contacts.Note(a, b, gap.Normal, time: 1);
        }
        else if (Gap.Sweep(Start(a, b), Motion(a, b), b.Hull, out var time, out var gap))
        {
            Physics.Contacts.Note(a, b, gap.Normal, time);
        }
    }

    /// <summary>A body against something that does not give way to it.</summary>
    struct Stop(Collider mover, Collider obstacle, bool isSilent) : IComparable<Stop>
    {
        readonly bool isBody = obstacle.Carrier is not null;
        readonly float startGap = Gap.Between(Start(mover, obstacle), obstacle.Hull).Width;
        Vector2? hitNormal;

        /// <summary>Scenery first, and of that the nearest, which may turn a body away from the rest.</summary>
        public readonly int CompareTo(Stop other) => (isBody, startGap).CompareTo((other.isBody, other.startGap));

        /// <summary>Takes away the part of the motion that runs into the obstacle, however fast it was.</summary>
        public void Hold()
        {
            var motion = Motion(mover, obstacle);
            if (!Gap.Sweep(Start(mover, obstacle), motion, obstacle.Hull, out var time, out var gap)) return;

            var depth = Clearance - gap.Width - Vector2.Dot(motion, gap.Normal) * (1 - time);
            if (depth <= 0) return;

            mover.Carrier!.Drift += gap.Normal * depth;
            hitNormal ??= gap.Normal;
        }

        public readonly void Report()
        {
            var gap = hitNormal is { } normal ? new Gap(0, normal) : GapNow(mover, obstacle);
            if (gap.Width > Skin) return;

            mover.Carrier!.Rebound(gap.Normal, Bounciness(mover, obstacle));
            if (!isSilent) Physics.Contacts.Note(mover, obstacle, gap.Normal, time: 1);
        }
    }
}
