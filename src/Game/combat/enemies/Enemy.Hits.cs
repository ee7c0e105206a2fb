/*
 * Turns contacts into damage, statuses and knockback. OnTouch passes a converted bug's contacts to
 * ConsiderTarget and an ordinary bug's to CheckEnemyDamageCollisions, which hurts the player or
 * sends a weapon through TakeHit. Spray, thorns and the player also set a flag that OnTouchEnd
 * clears; in between, OnStayReplacementTicks, called from NormalUpdate, deals the damage of
 * lasting contact.
 */
namespace Marrowclatch.Game;

// What the bug makes of the things that touch it.
public sealed partial class Enemy
{
    const float KnockbackDistance = 0.3f;
    const float KnockbackRest = 2;
    const float StayTickLength = 0.5f;
    const float StaySlow = 0.68f;
    const float ThornStayShare = 0.5f;
    const float StayContactDivisor = 1.5f;
    const float IgniteDuration = 2.5f;
    const int BleedTicksPerHit = 3;

    bool inSpray, inThrons, inPlayer;
    float tickDamage, thornTick, knockbackTime;

    /// <summary>1 once this life's gun kill is counted, so that two bullets in one dying bug make one kill.</summary>
    int deathcount;

    protected override void OnTouch(in Contact contact)
    {
        if (corrupted) ConsiderTarget(contact.Other.Entity);
        else if (contact.Mine == circleCollider) CheckEnemyDamageCollisions(contact.Other);
    }

    protected override void OnTouchEnd(in Contact contact)
    {
        // The search trigger of a converted bug is far wider than its body, so an end reported by
        // it must not clear a flag.
        if (contact.Mine != circleCollider) return;

        var other = contact.Other.Entity;
        var id = other.Get<WeaponType>()?.id;
        if (other.Tag == Tags.Player) inPlayer = false;
        else if (id == WeaponName.Thorns) inThrons = false;
        else if (id == WeaponName.BugSpray) inSpray = false;
    }

    void CheckEnemyDamageCollisions(Collider collision)
    {
        var other = collision.Entity;
        if (other.Tag == Tags.Player)
        {
            // A contact that begins in fear does not set inPlayer either, so no damage of staying
            // follows from it.
            if (feared) return;

            HurtPlayer(damage, collision);
            inPlayer = true;
        }
        else if (other.Get<WeaponType>() is { id: not WeaponName.Null } weapon)
        {
            // Read before TakeHit, which kills a bullet, so that the knockback still knows where
            // the hit came from.
            var from = other.Position;
            TakeHit(weapon.id, other);
            Knockback(from);
        }
    }

    void TakeHit(WeaponName id, Entity source)
    {
        switch (id)
        {
            // Entering the cloud does no damage by itself: the tick starts from 0, and the first
            // hit falls half a second later.
            case WeaponName.BugSpray:
                (tickDamage, inSpray) = (0, true);
                break;
            case WeaponName.Bullet:
                TakeBullet(source);
                break;
            case WeaponName.LemonDisk:
                var raw = TakeRolledHit(id).Raw;
                // The disk sums up the raw roll, whereas the axe's total below takes the final
                // damage.
                if (source.GetAbove<LemonDisk>() is { } disk) disk.damageDealt += raw;
                // Every disk that lands on a dying bug counts, however many reach it before it falls.
                if (health <= 0) menuAccess.lemonKills++;
                break;
            case WeaponName.Axe:
                // Ticks add up: two axe hits before the first tick leave six to come.
                if (scriptAccess.p_bleed) (bleeded, bleedMaxCount) = (true, bleedMaxCount + BleedTicksPerHit);
                menuAccess.axeDamage += TakeRolledHit(id).Final;
                break;
            case WeaponName.Splooger:
                source.Need<SploogBlob>().blobHealth--;
                TakeRolledHit(id);
                // A blob that lands during a burn deals its own roll but neither restarts the burn
                // nor adds a second one.
                if (health > 0 && !IsScheduled(SploogDamage)) Repeat(SploogDamage, every: SploogTickLength);
                break;
            case WeaponName.Thorns:
                TakeRolledHit(id);
                // Unlike tickDamage, thornTick is not reset on entry, so the first tick of staying
                // may follow the entry hit at once.
                inThrons = true;
                break;
            case WeaponName.Banana:
                var banana = source.Need<BananaWeapon>();
                Hurt(banana.kill ? banana.damageKill : banana.damageHit, melee: false, WeaponKey.banana);
                break;
            case WeaponName.FireZones:
                var fire = source.Need<FireWeapon>();
                (burned, burnDuration) = (true, fire.burnDuration);
                Hurt(fire.damage, melee: false, WeaponKey.fireZones);
                break;
            case WeaponName.IgniteOnDeath:
                (burned, burnDuration) = (true, IgniteDuration);
                Hurt(BurnDamage, melee: false, WeaponKey.fireZones);
                break;
            case WeaponName.PoisonBubble:
                var bubble = source.Need<BubbleProj>();
                poisonDamage = bubble.poisonTickDamage;
                (poisonDuration, poisonTickRate) = (bubble.poisonDuration, bubble.poisonTickRate);
                // nonPassivePoison sends the poison to TickBubblePoison instead of TickPassive.
                poisoned = nonPassivePoison = true;
                Hurt(bubble.damage, melee: false, WeaponKey.bubbleBlaster);
                break;
            case WeaponName.ThrowingKnife:
                source.Need<StraightShot>().Strike();
                Hurt(ThrowingKnifeControl.instance.damage, melee: false, WeaponKey.throwingKnife);
                break;
            case WeaponName.Raindrop:
                source.Need<StraightShot>().Strike();
                Hurt(RainCloudControl.instance.damage, melee: false, WeaponKey.rainCloud);
                break;
            case WeaponName.Mist:
                Hurt(MistControl.instance.damage, melee: false, WeaponKey.mist);
                break;
            default:
                TakeRolledHit(id);
                break;
        }
    }

    (int Raw, int Final) TakeRolledHit(WeaponName id)
    {
        var raw = RollFor(id);
        return (raw, HurtBy(id, raw));
    }

    /// <summary>Raw damage from the weapon's row at the level of its card.</summary>
    int RollFor(WeaponName id)
    {
        var row = DamageRow.Of(id);
        return row.Roll(upgradeMenu[row.Weapon].LVL);
    }

    int HurtBy(WeaponName id, int raw)
    {
        var row = DamageRow.Of(id);
        return Hurt(raw, row.IsMelee, row.Weapon);
    }

    void TakeBullet(Entity bullet)
    {
        // The flat bonus is added before the percentage: gun damage 10, flat 2 and a share of 0.5
        // give 1.5 * 12 = 18.
        var raw = Maths.Round((1 + augmentAccess.gunDamagePerc) * (Gun.instance.damage + augmentAccess.gunDamageFlat));
        statsAccess.damageControllableGun += Hurt(raw, melee: false);
        bullet.Get<Bullet>()?.Kill();
        if (health > 0 || deathcount != 0) return;

        deathcount = 1;
        menuAccess.totalGunKills++;
    }

    void HurtPlayer(int amount, Collider? collision)
    {
        scriptAccess.DecreaseHealth(amount, collision, false);
        if (!scriptAccess.staggered) scriptAccess.HitSlow(slow);
    }

    void Knockback(Vector2 from)
    {
        // 0 means that no knockback has happened yet. A hit one second after the last one still
        // hurts, but does not push.
        if (knockbackTime != 0 && Clock.Now - knockbackTime <= KnockbackRest) return;

        knockbackTime = Clock.Now;
        rb2D.Position += KnockbackDistance * (myPos - from).Unit();
    }

    void OnStayReplacementTicks()
    {
        // The cloud rolls on every step that it covers the bug, and a tick takes the roll of its own step.
        var sprayRoll = inSpray ? RollFor(WeaponName.BugSpray) : 0;
        if (inSpray && tickDamage >= StayTickLength)
        {
            tickDamage = 0;
            HurtBy(WeaponName.BugSpray, sprayRoll);
        }
        if (inThrons && thornTick >= StayTickLength)
        {
            thornTick = 0;
            // Staying costs half a fresh roll: a roll of 8 deals 4 raw damage.
            HurtBy(WeaponName.Thorns, Maths.Round(ThornStayShare * RollFor(WeaponName.Thorns)));
        }
        // Holding timer at 0 keeps NormalUpdate from restoring the speed until a second after the
        // last contact. The slow starts from originalSpeed, so spray and thorns together slow no
        // more than one of them.
        if (inSpray || inThrons) (speed, timer) = (StaySlow * originalSpeed, 0);
        // Damage of 10 gives 6; damage of 1 gives 0, which is raised to 1.
        if (inPlayer) HurtPlayer(Math.Max(1, Maths.Floor(damage / StayContactDivisor)), null);
    }
}
