namespace Marrowclatch.Engine;

/// <summary>Moves bodies, keeps solid things apart and reports what touches what.</summary>
public static class Physics
{
    /// <summary>An object placed farther than this from where the last step left it has been teleported, not moved.</summary>
    public const float LongestStride = 2.5f;

    /// <summary>Many short slices keep a long rope taut where many passes over one long step would not.</summary>
    const int HingeSlices = 24;

    /// <summary>After a stall, stepping by hand drops the time beyond this many steps.</summary>
    const int MaxStepsByHand = 5;

    static readonly Vector2 EarthGravity = new(0, -9.81f);
    static readonly List<Hinge> workingHinges = [];
    static readonly PairFinder pairs = new();
    static readonly Solver solver = new();
    static uint lastSerial;
    static bool isStepping;

    public static LayerMatrix Layers { get; private set; } = new();

    public static Vector2 Gravity { get; set; } = EarthGravity;

    /// <summary>While set, frames leave the physics alone and the game calls <see cref="Step"/>, time stopped or not.</summary>
    public static bool SteppedByHand { get; set; }

    /// <summary>Every body that is switched on, frozen or not.</summary>
    public static ReadOnlySpan<Body> Bodies => ActiveBodies.Members;

    /// <summary>The number of touching pairs that are being reported.</summary>
    public static int ContactCount => Contacts.Count;

    internal static Roster<Body> ActiveBodies { get; } = new();

    internal static Roster<Collider> ActiveColliders { get; } = new();

    internal static Roster<Hinge> ActiveHinges { get; } = new();

    internal static ContactBook Contacts { get; } = new();

    /// <summary>Steps the physics by hand; a time longer than the usual step is taken in several.</summary>
    public static void Step(float time)
    {
        if (isStepping) throw new InvalidOperationException("The physics cannot be stepped from inside a contact.");

        time = MathF.Min(time, MaxStepsByHand * Clock.StepLength);
        var steps = (int)MathF.Ceiling(time / Clock.StepLength);
        for (var i = 0; i < steps; i++) StepOnce(time / steps);

        // These steps keep pace with the frames, so there is nothing to draw between.
        foreach (var body in Bodies)
        {
            if (body.Simulated) body.ForgetTravel();
        }
    }

    /// <summary>Replaces the list's contents with the colliders that overlap a circle, on one layer or on all.</summary>
    public static void Overlap(Vector2 centre, float radius, List<Collider> found, int? layer = null)
    {
        found.Clear();
        var circle = Hull.Circle(centre, radius);
        foreach (var collider in ActiveColliders.Members)
        {
            if (layer is not null && collider.Entity.Layer != layer) continue;
            if (Gap.Between(circle, collider.Outline).Width <= 0) found.Add(collider);
        }
    }

    internal static void StepWithFrame()
    {
        if (!SteppedByHand) StepOnce(Clock.StepLength);
        foreach (var body in Bodies)
        {
            if (SteppedByHand || !body.Simulated) body.ForgetTravel();
        }
    }

    /// <summary>Draws each body between its last two steps.</summary>
    internal static void Blend()
    {
        foreach (var body in Bodies) body.Blend(1 - Clock.StepBlend);
    }

    internal static void Reset()
    {
        Layers = new LayerMatrix();
        Gravity = EarthGravity;
        SteppedByHand = false;
        lastSerial = 0;
    }

    internal static uint NextSerial() => ++lastSerial;

    internal static bool IsStride(Vector2 move) => move.LengthSquared() <= LongestStride * LongestStride;

    static void StepOnce(float time)
    {
        isStepping = true;
        AdvanceBodies(time);
        solver.Begin();
        pairs.Find(solver);
        solver.Solve();
        pairs.CarryColliders();
        foreach (var body in Bodies)
        {
            if (body.Simulated) body.Settle();
        }
        Contacts.Deliver();
        isStepping = false;
    }

    static void AdvanceBodies(float time)
    {
        workingHinges.Clear();
        foreach (var hinge in ActiveHinges.Members)
        {
            if (hinge.Prepare()) workingHinges.Add(hinge);
        }
        foreach (var body in Bodies)
        {
            if (body.Simulated && !body.IsHinged) body.Advance(time);
        }
        if (workingHinges.Count == 0) return;

        for (var i = 0; i < HingeSlices; i++)
        {
            foreach (var body in Bodies)
            {
                if (body.IsHinged) body.Advance(time / HingeSlices);
            }
            foreach (var hinge in workingHinges) hinge.Tighten(time / HingeSlices);
        }
    }
}
