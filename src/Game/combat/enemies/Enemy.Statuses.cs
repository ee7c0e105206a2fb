/*
 * Runs the two updates of an ordinary bug and its timed statuses. NormalUpdate advances the
 * contact timers, deals contact damage, shoots and restores the speed; NormalFixedUpdate moves the
 * bug and then ticks the statuses, which run on through a hit stop. Lemon, shock and passive
 * poison share the counters of TickPassive, while bubble poison is a routine and sploog a repeated
 * call.
 */
namespace Marrowclatch.Game;

// The ordinary bug's step, and the timed effects that run in it.
public sealed partial class Enemy
{
    const float SlowLinger = 1;
    const int ZapDamage = 25;
    const float FirstTickTime = 0.3f;
    const float SploogTickLength = 0.1f;
    const int SploogTicks = 10;
    const int LeastSploogDamage = 1, MostSploogDamage = 3;
    const float BleedTickLength = 1;
    const int BleedDamage = 1;
    const float BurnTickRate = 0.75f;
    const int BurnDamage = 1;

    public bool shocked, poisoned, lemoned, bleeded, burned, zapped;

    /// <summary>What the lemon trail, the poison trail and the shockwave hand over with their status.</summary>
    public float tickTime, duration, passiveDamage, passiveSlow;

    /// <summary>Seconds since spray or thorns last slowed the bug.</summary>
    float timer;

    bool firstTick, nonPassivePoison;
    float tickCount, passiveTickCount, poisonDuration, poisonTickRate, bleedTimer, burnDuration, burnTimer;
    int poisonDamage, bleedMaxCount, SploogBurnCount;
    Routine? poisonCoroutineToCancel;

    void NormalUpdate()
    {
        timer += Step;
        tickDamage += Step;
        thornTick += Step;
        OnStayReplacementTicks();
        if (kind.ranged && !feared && !skadaddle) ShootWhenDue(playPos);
        // Must follow the contact ticks, which set timer back to 0 while spray or thorns still
        // slow the bug.
        if (timer >= SlowLinger) speed = NormalSpeed;
        Face(playPos, away: feared);
        if (zapped) ZapZap();
    }

    void NormalFixedUpdate()
    {
        // ShakeOffHitStop counts the stop down as it answers, so it must be called no more than
        // once a step.
        if (health > 0 && ShakeOffHitStop(unstoppable: charging))
        {
            if (kind.ranged) RangedMove(playPos);
            else NonRangedMove();
        }

        if ((lemoned || shocked) && !TickPassive()) lemoned = shocked = false;
        if (poisoned && nonPassivePoison) TickBubblePoison();
        else if (poisoned) poisoned = TickPassive();
        if (bleeded) Bleed();
    }

    void ZapZap()
    {
        zapped = false;
        Hurt(ZapDamage, melee: false, WeaponKey.bugZapper);
    }

    /// <summary>One step of a status from a character's passive; false once it has run out.</summary>
    bool TickPassive()
    {
        tickCount += Step;
        passiveTickCount += Step;
        // The first tick comes early, and firstTick then bars another: with a tickTime of 1 the
        // ticks fall at 0.3, 1.3 and 2.3 seconds.
        var isEarlyTick = !firstTick && tickCount >= FirstTickTime;
        if (isEarlyTick || tickCount >= tickTime)
        {
            firstTick |= isEarlyTick;
            tickCount = 0;
            if (passiveDamage != 0) HurtUncounted(Maths.Round(passiveDamage), melee: false);
        }
        if (passiveTickCount < duration) return true;

        passiveTickCount = 0;
        return false;
    }

    void TickBubblePoison()
    {
        // One routine serves the whole poisoning; another bubble only sets the duration anew.
        poisonCoroutineToCancel ??= Run(Poison());
        if ((poisonDuration -= Step) <= 0) EndPoison();
    }

    IEnumerable<Wait> Poison()
    {
        // The pause is fixed when the routine starts, but poisonDamage is read at each tick, so a
        // later bubble changes the damage and not the rhythm.
        var pause = Wait.Seconds(poisonTickRate);
        while (true)
        {
            yield return pause;
            HurtUncounted(poisonDamage, melee: false);
            // The tally takes the raw tick, not the final damage that HurtUncounted returns.
            statsAccess.Tally(poisonDamage, WeaponKey.bubbleBlaster);
        }
    }

    void EndPoison()
    {
        poisonCoroutineToCancel?.Stop();
        (poisonCoroutineToCancel, poisonDuration, poisoned, nonPassivePoison) = (null, 0, false, false);
    }

    void SploogDamage()
    {
        // Taken before the hit, so a tick that kills leaves the ending to the next one, unless it
        // was the tenth.
        var isAlive = health > 0;
        if (isAlive) Hurt(Dice.Rules.Whole(LeastSploogDamage, MostSploogDamage), melee: false, WeaponKey.splooger);
        if (!isAlive || ++SploogBurnCount >= SploogTicks) EndSploogBurn();
    }

    void EndSploogBurn()
    {
        SploogBurnCount = 0;
        Cancel();
    }

    void Bleed()
    {
        if ((bleedTimer += Step) >= BleedTickLength)
        {
            (bleedTimer, bleedMaxCount) = (0, bleedMaxCount - 1);
            HurtUncounted(BleedDamage, melee: false);
        }
        bleeded = bleedMaxCount > 0;
    }

    void Burn()
    {
        burnDuration -= Step;
        if ((burnTimer += Step) >= BurnTickRate)
        {
            burnTimer = 0;
            Hurt(BurnDamage, melee: false);
        }
        // Checked after the tick, so one that is due on the last step still lands. A burn of 2.5
        // seconds ticks at about 0.75, 1.5 and 2.25.
        if (burnDuration <= 0) (burned, burnDuration, burnTimer) = (false, 0, 0);
    }

    /// <summary>All that a converted bug shakes off.</summary>
    void ClearAilments()
    {
        (shocked, lemoned, bleeded, bleedMaxCount) = (false, false, false, 0);
        EndPoison();
        EndFear();
    }

    void ClearStatuses()
    {
        ClearAilments();
        // ClearAilments leaves burned and zapped alone, so conversion does not end them. The
        // contact flags go too, or a pooled bug could start its next life as if still touched.
        burned = zapped = inPlayer = inSpray = inThrons = false;
    }
}
