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

    readonly List<Link> links = [];
    readonly List<Vector2> pushes = [];

    public void Clear() => links.Clear();

    public void Add(Collider a, Collider b)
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
        links.Add(new Link(bodyA.Slot, bodyB.Slot, apart, distance, bodyB.Mass / (bodyA.Mass + bodyB.Mass)));
    }

    public void Spread()
    {
        var bodies = Physics.Bodies;
        CollectionsMarshal.SetCount(pushes, bodies.Length);
        var push = CollectionsMarshal.AsSpan(pushes);
        push.Clear();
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
    }

    /// <summary>Two bodies, by their slots, whose circles are <c>Apart</c> and should keep their <c>Distance</c>.</summary>
    readonly record struct Link(int A, int B, Vector2 Apart, float Distance, float ShareOfA);
}
