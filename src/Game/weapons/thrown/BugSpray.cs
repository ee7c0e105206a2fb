/*
 * Flies a can straight to its target and picks the animation from the share of the way left.
 * StartStuff must run before the first frame, because the starting distance is the divisor.
 */
namespace Marrowclatch.Game;

/// <summary>A can in flight: it rises, tumbles, drops, and leaves a cloud where it lands.</summary>
public sealed class BugSpray(Animator anim, Template gasParticle) : Component
{
    const float Speed = 6;
    const float RisingAbove = 0.75f, DroppingBelow = 0.1f;

    Vector2 targetLocation;
    float distanceFromStart;

    public void StartStuff(Vector2 target) => (targetLocation, distanceFromStart) = (target, Position.DistanceTo(target));

    protected override void OnFrame()
    {
        var shareToGo = Position.DistanceTo(targetLocation) / distanceFromStart;
        // On a throw of 5 units the can spins between 3.75 and 0.5 units to go.
        anim.Set("gasSpin", shareToGo is < RisingAbove and > DroppingBelow);
        anim.Set("gasDown", shareToGo <= DroppingBelow);

        Position = Position.Toward(targetLocation, Speed * Clock.FrameTime);
        if (Position.IsAt(targetLocation)) GasParticle();
    }

    void GasParticle()
    {
        var cloud = gasParticle.Spawn(Position);
        // The buff widens both the touch area and the visible gas, so the two grow together.
        cloud.Need<CircleCollider>().Radius *= WeaponController.SizeBuff;
        cloud.Need<ParticleEmitter>().Radius *= WeaponController.SizeBuff;
        Entity.Destroy();
    }
}
