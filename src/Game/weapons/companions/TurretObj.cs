namespace Marrowclatch.Game;

/// <summary>A turret on a tripod. It unfolds, shoots for its lifetime, and goes up in a puff.</summary>
public sealed class TurretObj(Animator anim, TurretHead head, Template puff) : Component
{
    const float ShotInterval = 1.05f;
    const float Unfolded = 0.98f;

    public TurretControl brain = null!;

    bool attackMode;
    float lifeTimer;
    float shotTime = ShotInterval;

    protected override void OnFrame()
    {
        if (!attackMode && anim.NormalisedTime >= Unfolded) (attackMode, lifeTimer) = (true, brain.trtLifeTime);
    }

    protected override void OnStep()
    {
        if (!attackMode) return;

        lifeTimer -= Clock.FrameTime;
        if (lifeTimer <= 0)
        {
            Enabled = false;
            puff.Spawn(head.Position);
            Entity.Destroy();
            return;
        }

        head.Aim();
        shotTime -= Clock.FrameTime;
        if (shotTime <= 0 && head.TryShoot(brain)) shotTime = ShotInterval;
    }
}
