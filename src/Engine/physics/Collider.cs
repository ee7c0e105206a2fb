namespace Marrowclatch.Engine;

/// <summary>
/// The outline by which an object touches others; it is moved, turned and scaled with the object. Two colliders touch only
/// when their layers meet and at least one belongs to a <see cref="Engine.Body"/>. A solid one without a body is scenery.
/// </summary>
public abstract class Collider : PhysicsComponent
{
    Body? body;
    Entity? parentWhenFound;
    bool isBodyFound;
    bool isTracked;
    bool isOutlineCurrent;
    Matrix3x2 outlinePlacement;
    Hull outline;

    /// <summary>A trigger reports what it touches, but neither pushes nor is pushed.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The share of a body's speed into a solid contact that comes back; the bouncier of the two decides.</summary>
    public float Bounciness { get; set; }

    public Vector2 Offset { get; set => Resize(ref field, value); }

    /// <summary>The body on this object or on its nearest ancestor that has one.</summary>
    public Body? Body
    {
        get
        {
            if (isBodyFound && parentWhenFound == Entity.Parent) return body;

            body = Entity.GetAbove<Body>() is { Enabled: true } found ? found : null;
            parentWhenFound = Entity.Parent;
            isBodyFound = true;
            return body;
        }
    }

    /// <summary>Tells this collider's contacts from those of any other, or of its own earlier lives.</summary>
    internal uint Serial { get; private set; }

    internal int ContactCount;

    /// <summary>The first of this collider's slots in the contact book, or -1.</summary>
    internal int FirstContactSlot = -1;

    /// <summary>Where the step in progress found the collider, before its body drifted.</summary>
    internal Hull Hull;

    /// <summary>The way by which it was placed there since the last step.</summary>
    internal Vector2 Stride;

    /// <summary>The body that carries it in the step in progress.</summary>
    internal Body? Carrier;

    internal bool IsFrozen => Body is { Simulated: false };

    internal Vector2 Drift => Carrier?.Drift ?? Vector2.Zero;

    /// <summary>The shape as its object stands now.</summary>
    internal ref readonly Hull Outline
    {
        get
        {
            var placement = Entity.Matrix;
            if (isOutlineCurrent && placement == outlinePlacement) return ref outline;

            var across = new Vector2(placement.M11, placement.M12);
            var scale = new Vector2(across.Length(), new Vector2(placement.M21, placement.M22).Length());
            var (halfSize, radius) = Measure(scale);
            var right = scale.X > Gap.Tiny ? across / scale.X : Vector2.UnitX;
            outline = new Hull(Vector2.Transform(Offset, placement), right, halfSize, radius);
            outlinePlacement = placement;
            isOutlineCurrent = true;
            return ref outline;
        }
    }

    protected override void OnSwitchOn()
    {
        Serial = Physics.NextSerial();
        isBodyFound = isTracked = false;
        Physics.ActiveColliders.Add(this);
    }

    protected override void OnSwitchOff()
    {
        Physics.ActiveColliders.Remove(this);
        Physics.Contacts.EndAllOf(this);
    }

    /// <summary>The box and rim of the shape at a scale.</summary>
    private protected abstract (Vector2 HalfSize, float Radius) Measure(Vector2 scale);

    private protected void Resize<T>(ref T dimension, T value)
    {
        dimension = value;
        isOutlineCurrent = false;
    }

    /// <summary>Follows the object as a step begins. False for a frozen collider, which sits the step out.</summary>
    internal bool Follow()
    {
        Carrier = Body;
        if (Carrier is { Simulated: false }) return isTracked = false;

        var from = Hull.Centre;
        Hull = Outline;
        Stride = isTracked && Physics.IsStride(Hull.Centre - from) ? Hull.Centre - from : Vector2.Zero;
        isTracked = true;
        return true;
    }

    /// <summary>Makes the colliders on and below an object find their body afresh, and start where they stand.</summary>
    internal static void ForgetBodiesUnder(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is Collider collider) collider.isBodyFound = collider.isTracked = false;
        }
        for (var i = 0; i < entity.Children.Count; i++) ForgetBodiesUnder(entity.Children[i]);
    }
}
