namespace Marrowclatch.Game;

// A bug that the wand has converted hunts other bugs, and pays for it with its health.
public sealed partial class Enemy
{
    const float TimeBetweenHit = 0.5f;
    const float SearchInterval = 0.15f, SearchGrowth = 1.5f;
    const float LongestChase = 8;
    const int CorruptHitBonus = 2;
    const float FirstSearchRadii = 20, HitRadii = 3;
    const float CorruptSpeedFactor = 1.75f, HealthSharePerHit = 0.25f;

    /// <summary>No bug stays on the field beyond the corners of the box in which the spawner keeps them.</summary>
    const float WidestSearch = 20.5f;

    public bool corrupted;
    public int damagePerCorruptHit;

    CorruptingWandController? corruptControl;
    bool chasing;
    float hitRadius, hitTimer, targetTimer, corruptKillTimer;

    public Enemy? targetBug { get; private set; }

    /// <summary>The trigger with which it looks for a target; it is off until the bug is converted.</summary>
    public required CircleCollider corruptCollider { get; init; }

    /// <summary>Joins the player's side for the rest of this life.</summary>
    public void TurnCoat(CorruptingWandController wand)
    {
        (Entity.Name, Entity.Tag) = ($"Corrupted {Entity.Name}", Tags.CorruptEnemy);
        (corruptControl, corrupted, targetTimer) = (wand, true, SearchInterval);
        (corruptCollider.Radius, corruptCollider.Enabled) = (MathF.Min(kind.radius * FirstSearchRadii, WidestSearch), true);
        speed *= CorruptSpeedFactor;
        hitRadius = kind.radius * HitRadii;
        damagePerCorruptHit = (int)MathF.Ceiling(health * HealthSharePerHit);
        DropCharge();
        if (!swarm) return;

        // Or its swarm would carry it off the field, where nothing recycles a converted bug.
        swarm = false;
        Entity.SetParent(null);
    }

    void ConsiderTarget(Entity other)
    {
        if (targetBug is not null || other.Tag != Tags.Enemy || other.Get<Enemy>() is not { } bug) return;
        if (!corruptControl!.targetEnemies.Add(bug)) return;

        targetBug = bug;

        // The next search must grow anew: bugs that are already inside the trigger would never enter it.
        corruptCollider.Radius = kind.radius;
    }

    void ReleaseTarget()
    {
        if (targetBug is not null) corruptControl!.targetEnemies.Remove(targetBug);
        targetBug = null;
    }

    void CorruptUpdate()
    {
        if (targetBug is { IsLive: false } or { corrupted: true }) ReleaseTarget();
        Outlines();
        if (targetBug is null) return;

        if (kind.ranged) ShootWhenDue(targetBug.Position);
        Face(targetBug.Position, away: false);
    }

    void CorruptFixedUpdate()
    {
        if (targetBug is not { } target)
        {
            WidenSearch();
            return;
        }

        targetTimer = SearchInterval;
        if (chasing && (corruptKillTimer += Step) >= LongestChase && health > 0)
        {
            statsAccess.Tally(Maths.Round(health), WeaponKey.corruptingWand);
            health = 0;
        }
        if (health <= 0 || !ShakeOffHitStop()) return;

        if (kind.ranged) RangedMove(target.Position);
        else CorrNonRangedMove(target);
    }

    void WidenSearch()
    {
        if ((targetTimer -= Step) > 0) return;

        targetTimer = SearchInterval;
        var radius = corruptCollider.Radius;
        corruptCollider.Radius = radius < WidestSearch ? MathF.Min(radius * SearchGrowth, WidestSearch) : kind.radius;

        // The spawner does not list it, and one that is left behind would never find a target to die on.
        if (Spawner.instance.DistanceCheck(myPos)) Entity.On = false;
    }

    void CorrNonRangedMove(Enemy target)
    {
        chasing = myPos.DistanceTo(target.Position) > hitRadius;
        if (chasing) Walk(target.Position, StepSpeed);
        if (chasing || (hitTimer -= Step) > 0) return;

        hitTimer = TimeBetweenHit;
        Hurt(damagePerCorruptHit, melee: true, WeaponKey.corruptingWand);
        if (target.SufferTurncoat(corruptControl!, damage + CorruptHitBonus, melee: true)) ReleaseTarget();
    }

    /// <summary>Takes a converted bug's attack, which hurts or, by chance, tries to convert. True for the latter.</summary>
    public bool SufferTurncoat(CorruptingWandController wand, int raw, bool melee) =>
        SufferCorruption(wand, wand.hitConversionPercent, raw, melee);

    public bool SufferCorruption(CorruptingWandController wand, float conversionChance, int raw, bool melee)
    {
        var converts = Dice.Rules.Real() <= conversionChance;
        if (!converts) Hurt(raw, melee, WeaponKey.corruptingWand);
        else if (!boss && !elite) wand.ConvertEnemy(this);
        return converts;
    }

    void TurnBack()
    {
        if (corrupted) Entity.Name = kind.name;
        (corrupted, chasing, corruptKillTimer) = (false, false, 0);
        (circleCollider.Radius, corruptCollider.Radius, corruptCollider.Enabled) = (kind.radius, kind.radius, false);
        Entity.Tag = Tags.Enemy;
    }
}
