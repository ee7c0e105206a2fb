namespace Marrowclatch.Game;

// From raw damage to final damage.
public sealed partial class Enemy
{
    const float RageFactor = 1.5f;
    const float LeastTimeBetweenFlashes = 0.2f;
    const float NearbyRange = 3, NearbyFactor = 1 + Augments.NearbyBonus;
    const float LeastCriticalFactor = 1.75f, MostCriticalFactor = 1.85f;
    const float CriticalNumberSize = 0.22f;

    /// <summary>Seconds for which the bug still stands stunned by a hit, and seconds it has moved since the last stun.</summary>
    float hitStop, hitBetween;

    /// <summary>Deals a hit, takes it off the health, and adds it to the run's total and to a weapon's tally.</summary>
    public int Hurt(int raw, bool melee, WeaponKey? weapon = null)
    {
        var final = HurtUncounted(raw, melee);
        statsAccess.Tally(final, weapon);
        return final;
    }

    /// <summary>Deals a hit that the damage report never hears of.</summary>
    public int HurtUncounted(int raw, bool melee)
    {
        var final = DealDamage(raw, melee);
        health -= final;
        return final;
    }

    /// <summary>Shows a hit and returns its final damage, which the caller takes off the health.</summary>
    public int DealDamage(int damToDeal, bool meleeType)
    {
        if (damToDeal < 0)
        {
            Log.Error("Input damage to deal is negative.");
            damToDeal = 0;
        }
        hitcheck.UseParticle(Position);

        var banner = scriptAccess.withinBanner ? scriptAccess.bannerPercentage : 1;
        var dealt = Maths.Round((1 + (meleeType ? augmentAccess.meleeDamage : augmentAccess.rangedDamage)) * damToDeal);
        dealt = Maths.Round(banner * ((1 + augmentAccess.overallDamage) * dealt));
        if (health >= 0 && health < dealt) dealt = Maths.Round(health);
        if (upgradeMenu.strengthEffect > 0) dealt = Maths.Round(upgradeMenu.strengthEffect * dealt);
        if (scriptAccess.p_rage) dealt = Maths.Round(dealt * RageFactor);

        if (hitStop <= 0 && hitBetween >= LeastTimeBetweenFlashes)
        {
            SetFlashSprite();
            (hitStop, hitBetween) = (HitStopLength, 0);
        }

        var isCritical = Dice.Rules.Real() <= augmentAccess.critChance + scriptAccess.luck;
        var criticalFactor = Dice.Rules.Real(LeastCriticalFactor, MostCriticalFactor) + menuAccess.CritDamAdd;
        if (isCritical) dealt = Maths.Round(criticalFactor * dealt);
        if (dealt >= 0) ShowNumber(dealt, isCritical);

        dealt = Maths.Round((1 + menuAccess.DamageAdd) * dealt);
        if (dealt < 0) Log.Info($"Damage to deal was Negative, it has been flipped & is now = {-dealt}");
        dealt = Math.Max(1, Math.Abs(dealt));
        bossHealthbar?.Value = health - dealt;

        var stacks = augmentAccess.nearbyDamage;
        var isNearby = stacks >= 1 && myPos.DistanceTo(playPos) < NearbyRange;
        return isNearby ? Maths.Round((NearbyFactor + Augments.NearbyBonusPerStack * (stacks - 1)) * dealt) : dealt;
    }

    void ShowNumber(int dealt, bool isCritical)
    {
        var scatter = new Vector2(Dice.Effects.Real(-0.7f, 0.7f), Dice.Effects.Real(0.5f, 0.9f));
        var popup = hitcheck.GrabDamagePopup(Position + scatter);
        if (isCritical) popup.startSize = CriticalNumberSize;
        hitcheck.Write(popup, dealt, isCritical ? Color.Red : Color.White);
    }
}
