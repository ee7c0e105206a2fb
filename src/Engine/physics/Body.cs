namespace Marrowclatch.Engine;

/// <summary>
/// Lets the physics move an object. The colliders on the object and on its children belong to it. Switching it off takes
/// away its motion, so a pooled object starts each life at rest.
/// </summary>
public sealed partial class Body : PhysicsComponent
{
    Vector2 force;
    float torque;

    /// <summary>A kinematic body ignores forces and gravity and is never pushed; it still moves by its own velocity.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Only scenery stops such a body: other bodies give way to it and never shove it.</summary>
    public bool StandsFirm { get; set; }

    /// <summary>A body that is not simulated is frozen: it keeps its motion and its contacts, and no step touches them.</summary>
    public bool Simulated { get; set; } = true;

    public bool FixedRotation { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Resistance to turning. The default is that of a disc of mass 1, one unit across.</summary>
    public float Inertia { get; set; } = 0.125f;

    /// <summary>The rate at which velocity dies away: 1 leaves about a third after a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>How much of <see cref="Physics.Gravity"/> pulls on it: none at first, as the world is seen from above.</summary>
    public float GravityScale { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    internal float InverseMass => IsKinematic || !Simulated ? 0 : 1 / Mass;

    internal float InverseInertia => InverseMass == 0 || FixedRotation ? 0 : 1 / Inertia;

    /// <summary>How far the step in progress moves the body. The object follows when the step is solved.</summary>
    internal Vector2 Drift;

    /// <summary>How far the step in progress turns the body, in degrees.</summary>
    internal float Swing;

    /// <summary>How tightly a crowd holds the body, 0 to 1.</summary>
    internal float Squeeze;

    /// <summary>Hinges move this body in the step in progress, in slices of their own.</summary>
    internal bool IsHinged;

    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>Pushes throughout the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Turns throughout the next step, anticlockwise.</summary>
    public void AddTorque(float amount) => torque += amount;

    public void AddAngularImpulse(float impulse)
    {
        if (!IsKinematic && !FixedRotation) AngularVelocity += impulse / Inertia * Maths.ToDegrees;
    }

    protected override void OnSwitchOn()
    {
        Physics.ActiveBodies.Add(this);
        Collider.ForgetBodiesUnder(Entity);
    }

    protected override void OnSwitchOff()
    {
        Physics.ActiveBodies.Remove(this);
        Collider.ForgetBodiesUnder(Entity);
        Velocity = force = Drift = Vector2.Zero;
        AngularVelocity = torque = Swing = Squeeze = 0;
        hasStepped = false;
        ForgetTravel();
    }

    internal void Advance(float time)
    {
        if (!IsKinematic)
        {
            Velocity = (Velocity + (force / Mass + Physics.Gravity * GravityScale) * time) / (1 + Drag * time);
            AngularVelocity = (AngularVelocity + torque / Inertia * Maths.ToDegrees * time) / (1 + AngularDrag * time);
        }
        if (FixedRotation) AngularVelocity = 0;

        Drift += Velocity * time;
        Swing += AngularVelocity * time;
    }

    /// <summary>Turns back the part of the velocity that runs into a surface. Being hit never sets a body moving.</summary>
    internal void Rebound(Vector2 normal, float bounciness)
    {
        var approach = Vector2.Dot(Velocity, normal);
        if (approach < 0) Velocity -= normal * (approach * (1 + bounciness));
    }

    /// <summary>Ends a step by moving the object to where the step has put the body.</summary>
    internal void Settle()
    {
        if (Drift != Vector2.Zero) Entity.Position += Drift;
        if (Swing != 0) Entity.Rotation += Swing;
        RecordTravel(Drift);
        force = Drift = Vector2.Zero;
        torque = Swing = 0;
        IsHinged = false;
    }
}
