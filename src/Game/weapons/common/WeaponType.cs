namespace Marrowclatch.Game;

/// <summary>What a damaging object is, as far as the bug that it touches needs to know.</summary>
public enum WeaponName
{
    Null, Swatter, BugSpray, Salt, Bullet, LemonDisk, Sythe, Arrows, Newspaper, Axe, BugZapper, Splooger, SawBlades, Timbs,
    Chains, Grenade, GrenadeShrapnel, FishStick, BigScissor, CornFlake, Waffle, Peanut, Bird, Thorns, Banana, FireZones,
    PoisonBubble, IgniteOnDeath, ThrowingKnife, Raindrop, Mist,
}

/// <summary>Marks an object as damaging; the bug resolves the hit by <see cref="id"/>.</summary>
public sealed class WeaponType : Component
{
    public WeaponName id;
}
