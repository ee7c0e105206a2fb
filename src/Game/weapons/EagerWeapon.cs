namespace Marrowclatch.Game;

/// <summary>A weapon that acts before it reads its stats, so that its first attack does not wait a whole cooldown.</summary>
public abstract class EagerWeapon(float firstPeriod = EagerWeapon.ShortWait) : WeaponController
{
    protected const float NoWait = 0, ShortWait = 0.5f;

    /// <summary>As of the last frame in which the stats were there.</summary>
    protected float period = firstPeriod;

    /// <summary>As of the last frame in which the stats were there.</summary>
    protected int count = 1;

    protected sealed override void OnFrame()
    {
        Act();
        if (HolderIsReady()) Levels();
    }

    protected abstract void Act();

    protected virtual void Levels() => (period, count) = (Period, Count);
}
