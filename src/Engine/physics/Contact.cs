namespace Marrowclatch.Engine;

/// <summary>Two colliders that touch, as one side sees it.</summary>
/// <param name="Mine">The collider on the listener's object, or on a child that belongs to its body.</param>
/// <param name="Other">What it touches.</param>
/// <param name="IsSolid">Neither of the two is a trigger.</param>
/// <param name="Normal">The unit direction from the other's surface towards mine.</param>
public readonly record struct Contact(Collider Mine, Collider Other, bool IsSolid, Vector2 Normal)
{
    internal Contact Reversed => new(Other, Mine, IsSolid, -Normal);
}
