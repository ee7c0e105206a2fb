namespace Marrowclatch.Game;

/// <summary>What all auto-firing weapons share: the wait for their stats, and their period, count, size and volley.</summary>
public abstract class WeaponController : Component
{
    protected WeaponsVariableHolder holder = null!;

    /// <summary>Seconds since the weapon last fired.</summary>
    protected float timer;

    /// <summary>Shots of the running volley so far. Volleys that overlap share it.</summary>
    protected int spawned;

    /// <summary>The size buff's factor.</summary>
    public static float SizeBuff => Upgrade.Factor(Upgrade.instance.sizeEffect);

    /// <summary>What the cooldown buff and the augments make of a cooldown.</summary>
    protected static float CooldownFactor => Upgrade.Factor(Upgrade.instance.cooldownEffect) * (1 + Augments.instance.cooldown);

    protected static int ExtraProjectiles => Math.Max(0, Maths.Round(Upgrade.instance.projectileAddEffect));

    /// <summary>Seconds between volleys, before the shop's bonus.</summary>
    protected float Period => holder.GetCooldown() * CooldownFactor;

    protected int Count => holder.GetProjectile() + ExtraProjectiles;

    /// <summary>For weapons that grow with their level as well as with the buff.</summary>
    protected float LevelSize => holder.GetSize() * SizeBuff;

    protected static float WithShopBonus(float period) => period * (1 - Menu.sharedMenuAccess.CooldownAdd);

    /// <summary>False until the weapon's stats are there; asking is what has them made.</summary>
    protected bool HolderIsReady()
    {
        if (holder is null && Menu.sharedMenuAccess.CheckHolder(Entity, out var found)) holder = found;
        return holder is { readyToGo: true };
    }

    /// <summary>Advances the timer; true while it has reached the period less the shop's bonus.</summary>
    protected bool HasWaited(float period, bool strictly = false)
    {
        timer += Clock.FrameTime;
        var threshold = WithShopBonus(period);
        return strictly ? timer > threshold : timer >= threshold;
    }

    /// <summary>The same, but the timer starts again at once.</summary>
    protected bool IsDue(float period, bool strictly = false)
    {
        if (!HasWaited(period, strictly)) return false;

        timer = 0;
        return true;
    }

    /// <summary>Runs the timer down instead, and winds it up again when it has run out.</summary>
    protected bool CountsDown()
    {
        if ((timer -= Clock.FrameTime) > 0) return false;

        timer = WithShopBonus(Period);
        return true;
    }

    /// <summary>Counts a shot that was made, and ends the volley at its count or beyond.</summary>
    protected void CountShot(Action volley, int count)
    {
        if (++spawned >= count) EndVolley(volley);
    }

    /// <summary>Counts a shot before it is made; the call that finds the volley spent ends it and makes none.</summary>
    protected bool MayShoot(Action volley, int count)
    {
        if (++spawned <= count) return true;

        EndVolley(volley);
        return false;
    }

    protected void EndVolley(Action volley)
    {
        spawned = 0;
        Cancel(volley);
    }
}
