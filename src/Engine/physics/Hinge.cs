namespace Marrowclatch.Engine;

/// <summary>
/// Pins a point of this object's body to the point of another body that lies under it at their first step. A row of them,
/// hung from a kinematic body, is a rope; a second hinge on the last link ties up its far end.
/// </summary>
public sealed class Hinge : PhysicsComponent
{
    Body? own;
    Vector2? otherAnchor;
    Vector2 ownArm;
    Vector2 otherArm;
    Vector2 centresApart;

    public required Body To { get; init; }

    /// <summary>The pin, in this object's own space.</summary>
    public Vector2 Anchor { get; init; }

    protected override void OnSwitchOn() => Physics.ActiveHinges.Add(this);

    protected override void OnSwitchOff() => Physics.ActiveHinges.Remove(this);

    /// <summary>Measures the hinge as a step begins. False when it has nothing to move.</summary>
    internal bool Prepare()
    {
        own ??= Entity.Get<Body>();
        if (own is not { IsListed: true, Simulated: true } || !To.IsListed) return false;

        var pin = Vector2.Transform(Anchor, Entity.Matrix);
        if (otherAnchor is null)
        {
            if (!Matrix3x2.Invert(To.Entity.Matrix, out var toOtherSpace)) return false;

            otherAnchor = Vector2.Transform(pin, toOtherSpace);
        }
        ownArm = pin - own.Position;
        otherArm = Vector2.TransformNormal(otherAnchor.Value, To.Entity.Matrix);
        centresApart = own.Position - To.Position;
        own.IsHinged = true;
        To.IsHinged = To.Simulated;
        return true;
    }

    /// <summary>Draws the two pinned points together after a slice of a step.</summary>
    internal void Tighten(float slice)
    {
        var a = ownArm.Rotated(own!.Swing);
        var b = otherArm.Rotated(To.Swing);
        var error = centresApart + (own.Drift + a) - (To.Drift + b);
        var distance = error.Length();
        if (distance == 0) return;

        var direction = error / distance;
        var give = Give(own, a, direction) + Give(To, b, direction);
        if (give == 0) return;

        Pull(own, a, -error / give, slice);
        Pull(To, b, error / give, slice);
    }

    /// <summary>How far a unit pull moves the end of a body's arm.</summary>
    static float Give(Body body, Vector2 arm, Vector2 direction)
    {
        var leverage = Maths.Cross(arm, direction);
        return body.InverseMass + body.InverseInertia * leverage * leverage;
    }

    static void Pull(Body body, Vector2 arm, Vector2 pull, float slice)
    {
        var shift = pull * body.InverseMass;
        var turn = Maths.Cross(arm, pull) * body.InverseInertia * Maths.ToDegrees;
        body.Drift += shift;
        body.Swing += turn;
        body.Velocity += shift / slice;
        body.AngularVelocity += turn / slice;
    }
}
