/*
 * Waits in OnFrame for the unfolding animation to reach 0.98 and for the brain to accept the
 * turret, then lets OnStep run down its life, aim and fire.
 */
namespace Marrowclatch.Game;

/// <summary>A turret on a tripod. It unfolds, shoots for its lifetime, and goes up in a puff.</summary>
public sealed class TurretObj(Animator anim, TurretHead head, Template puff) : Component
{
    public const float ShotInterval = 1.05f;

    const float Unfolded = 0.98f;

    public readonly TurretHead head = head;
    public readonly Template puff = puff;
    public TurretControl brain = null!;
    public float lifeTimer, shotTime;

    bool attackMode;

    protected override void OnFrame()
    {
        // Once PassDetails returns true it is not called again.
        if (!attackMode && anim.NormalisedTime >= Unfolded) attackMode = brain.PassDetails(this);
    }

    protected override void OnStep()
    {
        if (!attackMode) return;

        lifeTimer -= Clock.FrameTime;
        if (lifeTimer <= 0)
        {
            TurretControl.Death(this);
            return;
        }

        head.Aim();
        shotTime -= Clock.FrameTime;
        // A refused shot leaves shotTime at or below zero, so the next step asks again.
        if (shotTime <= 0 && brain.ReadyToFire(head)) shotTime = ShotInterval;
    }
}
