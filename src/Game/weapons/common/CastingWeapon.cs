namespace Marrowclatch.Game;

/// <summary>
/// A weapon that looks at its stats only as it casts, so that a new level shows from the next cast on. The shop's
/// cooldown bonus does not reach it.
/// </summary>
public abstract class CastingWeapon(float castTime, bool strictly) : WeaponController
{
    /// <summary>What a bug takes from any of its projectiles.</summary>
    public int damage { get; private set; }

    /// <summary>The count as of the last cast.</summary>
    protected int projectiles { get; private set; }

    protected abstract void Cast();

    protected sealed override void OnFrame()
    {
        timer += Clock.FrameTime;
        if ((strictly ? timer <= castTime : timer < castTime) || !HolderIsReady()) return;

        (timer, castTime, damage, projectiles) = (0, Period, holder.GetDamage(), Count);
        Cast();
    }
}
