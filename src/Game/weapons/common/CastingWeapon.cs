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

    /// <summary>Takes the stats for the cast that is starting.</summary>
    protected virtual void Levels() => (castTime, damage, projectiles) = (Period, holder.GetDamage(), Count);

    protected sealed override void OnFrame()
    {
        timer += Clock.FrameTime;
        if ((strictly ? timer <= castTime : timer < castTime) || !HolderIsReady()) return;

        timer = 0;
        Levels();
        Cast();
    }
}
