/*
 * Turns the levels of owned buffs into the numbers that other code reads. Effects runs on each
 * OnStep and rewrites the public fields through EffectOf and EffectAt, so a value written to them
 * elsewhere lasts only until the next step.
 */
namespace Marrowclatch.Game;

// What the buffs do.
public sealed partial class Upgrade
{
    // Each is 0 until its buff is owned.
    public float maxHPEffect, hpRegEffect, armorEffect, moveSpeedEffect, pickupRangeEffect;
    /// <summary>
    /// Cooldown shrinks as its level rises: at level 2 it is 1 - (0.1 + 0.06) = 0.84. Factor turns
    /// the 0 of an unowned buff into 1 for use as a multiplier.
    /// </summary>
    public float strengthEffect, cooldownEffect, sizeEffect, projectileAddEffect;

    /// <summary>The effect of a buff that is owned at a level.</summary>
    public static float EffectAt(BuffKey buff, int level) => buff switch
    {
        BuffKey.maxHP => 25 + 15 * level,
        BuffKey.hpReg => 0.25f + 0.1f * level,
        BuffKey.armor => 1 - (0.25f + 0.05f * level),
        BuffKey.moveSpeed => 1.1f + 0.05f * level,
        BuffKey.strength or BuffKey.pickupRange => 1.25f + 0.15f * level,
        BuffKey.cooldown => 1 - (0.1f + 0.03f * level),
        BuffKey.size => 1.1f + 0.08f * level,
        _ => level + 1,
    };

    void Effects()
    {
        maxHPEffect = EffectOf(BuffKey.maxHP);
        hpRegEffect = EffectOf(BuffKey.hpReg);
        armorEffect = EffectOf(BuffKey.armor);
        moveSpeedEffect = EffectOf(BuffKey.moveSpeed);
        strengthEffect = EffectOf(BuffKey.strength);
        cooldownEffect = EffectOf(BuffKey.cooldown);
        sizeEffect = EffectOf(BuffKey.size);
        projectileAddEffect = EffectOf(BuffKey.projectileAdd);
        pickupRangeEffect = EffectOf(BuffKey.pickupRange);
    }

    /// <summary>
    /// A level below 0 counts as 0.
    /// </summary>
    float EffectOf(BuffKey buff) => this[buff].owned ? EffectAt(buff, Math.Max(0, this[buff].LVL)) : 0;
}
