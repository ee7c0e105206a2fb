/*
 * Throws a volley of spray cans around the player each time the cooldown has passed.
 * BugSprayLauncher counts seconds, then repeats GasThrower, which sends one can per call to the
 * next point of the ring. Each BugSpray flies to its point and leaves a gas cloud there.
 */
namespace Marrowclatch.Game;

/// <summary>Throws spray cans to points evenly spaced on a ring around the player.</summary>
public sealed class BugSprayLauncher(Template bugSpray) : WeaponController
{
    const float RingRadius = 5;
    const float ThrowInterval = 0.2f;
    const float VolumeOffset = 0.175f;

    protected override void OnStart() => Repeat(AddValue, every: 1, after: 1);

    protected override void OnFrame()
    {
        // As the timer moves in whole seconds, a period of 4.5 is reached at 5.
        if (!HolderIsReady() || timer < WithShopBonus(Period)) return;

        (timer, spawned) = (0, 0);
        Repeat(GasThrower, every: ThrowInterval);
    }

    /// <summary>The launcher counts in whole seconds.</summary>
    void AddValue() => timer++;

    void GasThrower()
    {
        // At least one can, since a count of zero would turn the angle below into no number at
        // all. With four cans, spawned values 0 to 3 give 0, 90, 180 and 270 degrees.
        var bugAmount = Math.Max(1, Count);
        var currentPoint = Position + RingRadius * Maths.Direction(360f / bugAmount * spawned);
        bugSpray.Spawn(Position).Need<BugSpray>().StartStuff(currentPoint);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_bugSpray"), VolumeOffset);
        CountShot(GasThrower, bugAmount);
    }
}

/// <summary>A can in flight: it rises, tumbles, drops, and leaves a cloud where it lands.</summary>
public sealed class BugSpray(Animator anim, Template gasParticle) : Component
{
    const float Speed = 6;
    /// <summary>
    /// Shares of the way still to go: on a throw of 5, the can spins from 3.75 down to 0.5 before
    /// its target.
    /// </summary>
    const float RisingAbove = 0.75f, DroppingBelow = 0.1f;

    Vector2 targetLocation;
    float distanceFromStart;

    /// <summary>
    /// Call it once the can is at its starting point and before its first frame, because OnFrame
    /// divides by this distance.
    /// </summary>
    public void StartStuff(Vector2 target) => (targetLocation, distanceFromStart) = (target, Position.DistanceTo(target));

    protected override void OnFrame()
    {
        var shareToGo = Position.DistanceTo(targetLocation) / distanceFromStart;
        anim.Set("gasSpin", shareToGo is < RisingAbove and > DroppingBelow);
        anim.Set("gasDown", shareToGo <= DroppingBelow);

        Position = Position.Toward(targetLocation, Speed * Clock.FrameTime);
        if (Position.IsAt(targetLocation)) GasParticle();
    }

    void GasParticle()
    {
        var cloud = gasParticle.Spawn(Position);
        // Collider and emitter grow by the same factor, so the visible gas keeps matching the area
        // that it affects.
        cloud.Need<CircleCollider>().Radius *= WeaponController.SizeBuff;
        cloud.Need<ParticleEmitter>().Radius *= WeaponController.SizeBuff;
        Entity.Destroy();
    }
}
