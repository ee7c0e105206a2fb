using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Spreads out bodies that give way to one another, the lighter of each two giving more.</summary>
sealed class Crowd
{
    /// <summary>Each pass carries pressure a little farther out from the middle of a crowd that is walking inwards.</summary>
    const int Passes = 6;

    /// <summary>Its multiples never repeat, so bodies on one spot all leave in different directions.</summary>
    const float GoldenAngle = 137.50776f;

    const float Nudge = 0.001f;

    /// <summary>Shares of the proper distance to its nearest neighbour at which a walker slows, and at which it stops.</summary>
    const float EasySpacing = 0.98f, TightSpacing = 0.85f;

    /// <summary>Squeeze follows the spacing by this share a step: at once, it would send waves through the crowd.</summary>
    const float SqueezeRate = 0.2f;

    readonly List<Link> links = [];
    readonly List<Vector2> pushes = [];
    readonly List<float> spacings = [];

    public void Clear() => links.Clear();

    /// <summary>Keeps two colliders of bodies apart; the first always gives way.</summary>
    public void Add(Collider a, Collider b, bool bYields)
    {
        var (bodyA, bodyB) = (a.Carrier!, b.Carrier!);
        var apart = a.Hull.Centre + bodyA.Drift - b.Hull.Centre - bodyB.Drift;
        var distance = a.Hull.Radius + b.Hull.Radius;
        if (!a.Hull.IsCircle || !b.Hull.IsCircle)
        {
            // Near where they touch, other shapes push much as two circles would.
            var gap = Gap.Between(a.Hull.Moved(bodyA.Drift), b.Hull.Moved(bodyB.Drift));
            distance = 1 + MathF.Abs(gap.Width);
            apart = gap.Normal * (distance + gap.Width);
        }
        else if (apart.LengthSquared() < Nudge * Nudge)
        {
            apart = Maths.Direction(links.Count * GoldenAngle) * Nudge;
        }
        links.Add(new Link(bodyA.Slot, bodyB.Slot, apart, distance, bYields ? bodyB.Mass / (bodyA.Mass + bodyB.Mass) : 1));
    }

    public void Spread()
    {
        var bodies = Physics.Bodies;
        CollectionsMarshal.SetCount(pushes, bodies.Length);
        var push = CollectionsMarshal.AsSpan(pushes);
        for (var i = 0; i < bodies.Length; i++) push[i] = -bodies[i].PlacedSinceStep * bodies[i].Squeeze;
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (ref readonly var link in CollectionsMarshal.AsSpan(links))
            {
                var apart = link.Apart + push[link.A] - push[link.B];
                var squared = apart.LengthSquared();
                if (squared >= link.Distance * link.Distance) continue;

                var correction = apart * (link.Distance / (MathF.Sqrt(squared) + Gap.Tiny) - 1);
                push[link.A] += correction * link.ShareOfA;
                push[link.B] -= correction * (1 - link.ShareOfA);
            }
        }
        for (var i = 0; i < bodies.Length; i++) bodies[i].Drift += push[i];
        MeasureSqueeze(bodies, push);
    }

    /// <summary>
    /// No number of passes holds back a thousand fast walkers. So those that are still squeezed lose that share of their next
    /// stride, and the pressure stops growing with the size of the crowd.
    /// </summary>
    void MeasureSqueeze(ReadOnlySpan<Body> bodies, ReadOnlySpan<Vector2> push)
    {
        CollectionsMarshal.SetCount(spacings, bodies.Length);
        var spacing = CollectionsMarshal.AsSpan(spacings);
        spacing.Fill(1);
        foreach (ref readonly var link in CollectionsMarshal.AsSpan(links))
        {
            var share = (link.Apart + push[link.A] - push[link.B]).Length() / link.Distance;
            spacing[link.A] = float.MinNative(spacing[link.A], share);
            if (link.ShareOfA < 1) spacing[link.B] = float.MinNative(spacing[link.B], share);
        }
        for (var i = 0; i < bodies.Length; i++)
        {
            bodies[i].Squeeze = Maths.Lerp(bodies[i].Squeeze, Maths.Share(EasySpacing, TightSpacing, spacing[i]), SqueezeRate);
        }
    }

    /// <summary>Two bodies, by their slots, whose circles are <c>Apart</c> and should keep their <c>Distance</c>.</summary>
    readonly record struct Link(int A, int B, Vector2 Apart, float Distance, float ShareOfA);
}
