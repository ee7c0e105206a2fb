namespace Marrowclatch.Game;

/// <summary>A weapon that acts before it reads its stats, on those of the frame before.</summary>
/// <param name="firstPeriod">The period until the stats are there; with none, it attacks the moment it is owned.</param>
public abstract class EagerWeapon(float firstPeriod = EagerWeapon.UntilStatsCome) : WeaponController
{
    protected const float NoWait = 0, UntilStatsCome = 1;

    protected float period = firstPeriod;
    protected int count = 1;

    protected sealed override void OnFrame()
    {
        Act();
        if (HolderIsReady()) Levels();
    }

    protected abstract void Act();

    protected virtual void Levels() => (period, count) = (Period, Count);
}
