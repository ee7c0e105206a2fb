namespace Marrowclatch.Game;

/// <summary>The auto-firing weapons. Each name is the key by which tables, sprites, sounds and texts know the weapon.</summary>
public enum WeaponKey
{
    flySwatter, bugSpray, bugZapper, lemonDisk, saltShotgun, sythe, arrowKey, newspaper, axe, splooger, sawBlades,
    timbs, chains, grenade, fishStick, bigScissor, cornFlake, waffle, peanut, bird, turret, thorns, missilePack,
    corruptingWand, banana, salamanderRing, fireZones, bubbleBlaster, mist, throwingKnife, rainCloud,
}
