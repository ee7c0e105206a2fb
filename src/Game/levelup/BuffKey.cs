namespace Marrowclatch.Game;

/// <summary>The buffs. Each name is the key by which sprites and texts know the buff.</summary>
public enum BuffKey { maxHP, hpReg, armor, moveSpeed, strength, cooldown, size, projectileAdd, pickupRange }
