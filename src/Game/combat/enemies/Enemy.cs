namespace Marrowclatch.Game;

/// <summary>One bug of any kind. A free one is switched off, and <see cref="RestartEnemy"/> gives it a new life.</summary>
public sealed partial class Enemy : Component
{
    const float HealthGainPerMinute = 0.025f;
    const float ChargerScale = 1.25f;
    const float HitStopLength = 0.25f;
    const float ContactSlow = 0.8f;
    const float LeastSpeedRoll = 0.98f, MostSpeedRoll = 1.1f;
    const float LeastAgilityRoll = 0.95f, MostAgilityRoll = 1.1f;

    public readonly BugKind kind;
    public float health, originalHealth, speed, originalSpeed;
    public int damage;
    public bool dead;

    /// <summary>Seconds alive as a member of a swarm.</summary>
    public float swarmAliveTime;

    Vector2 myPos, playPos, slow;
    float randomSpeedMult, spawnTime, startTime;
    bool unStarted;

    public Enemy(BugKind kind)
    {
        this.kind = kind;
        health = originalHealth = kind.health;
        speed = originalSpeed = kind.speed;
        damage = kind.damage;
        (drifter, charger) = (kind.presetDrifter, kind.presetCharger);
    }

    public bool boss => kind.bossName is not null;

    /// <summary>On the field, and so worth aiming at.</summary>
    public bool IsLive => IsRunning && !dead;

    public required Body rb2D { get; init; }

    public required CircleCollider circleCollider { get; init; }

    /// <summary>Where to aim at it.</summary>
    public Vector2 Centre => Position + circleCollider.Offset;

    static Menu menuAccess => Menu.sharedMenuAccess;

    Character scriptAccess => field ??= Character.instance;

    Stats statsAccess => field ??= Stats.instance;

    Upgrade upgradeMenu => field ??= Upgrade.instance;

    Augments augmentAccess => field ??= Augments.instance;

    HitCheck hitcheck => field ??= HitCheck.instance;

    /// <summary>Sets the bug up for a new life, in a swarm when it has a parent. The caller switches it on.</summary>
    public void RestartEnemy(Vector2 position, Entity? parent = null)
    {
        drifter |= kind.presetDrifter;
        charger |= kind.presetCharger;
        drifterRand = Dice.Rules.Real(LeastAgilityRoll, MostAgilityRoll);
        var scale = elite ? EliteScale : charger ? ChargerScale : 1;
        (originalHealth, damage) = elite ? EliteStrength() : (kind.health, kind.damage);

        var timeFactor = boss ? 1 : 1 + HealthGainPerMinute * UITimer.instance.minutes;
        health = Maths.Round(originalHealth * menuAccess.roundModifiers.healthModifier * timeFactor);
        RollSpeed();
        speed = NormalSpeed * (elite || charger ? ChargerScale / scale : 1);

        Entity.SetParent(parent);
        swarm &= parent is not null;
        Entity.LocalScale = new Vector2(scale);
        rb2D.Teleport(position);
        myPos = position;
        if (elite) FitEliteEffect();

        (hitStop, hitBetween, startTime, swarmAliveTime) = (HitStopLength, 0, Clock.Now, 0);
        (dead, deathcount) = (false, 0);
        ForgetMovement();
        ClearStatuses();
        TurnBack();
        SetNormySprite();
        Outlines();
    }

    /// <summary>Moves a bug that fell behind. It forgets where it was going, or it would run out there again for ever.</summary>
    public void BringBack(Vector2 position)
    {
        rb2D.Teleport(position);
        DropCharge();
        (targetPos, timeToShoot) = (Vector2.Zero, false);
    }

    protected override void OnStep()
    {
        if (!unStarted) StartStuff();
        (myPos, playPos) = (rb2D.Position, scriptAccess.Position);

        CheckDeath();
        if (dead) return;

        if (boss) feared = corrupted = false;
        if (hitStop <= 0) Wobble();
        StatusEffect();
        FlashStuff();
        if (corrupted)
        {
            CorruptUpdate();
            CorruptFixedUpdate();
        }
        else
        {
            NormalUpdate();
            NormalFixedUpdate();
        }
        if (burned) Burn();
    }

    protected override void OnSwitchOff()
    {
        EndSploogBurn();
        DropCharge();
        ReleaseTarget();
    }

    protected override void OnDestroy() => spawnedChargingOb?.Entity.Destroy();

    /// <summary>
    /// Comes after a pooled bug's first reset, whose speed it takes as the base: so the run's speed modifier counts twice.
    /// </summary>
    void StartStuff()
    {
        unStarted = true;
        (spawnTime, originalSpeed) = (Clock.Now, speed);
        RollSpeed();
        slow = new Vector2(ContactSlow * scriptAccess.originalSpeed);
        if (boss) bossHealthbar?.Fill(health);
        Tint();
        Outlines();
    }

    void RollSpeed() => randomSpeedMult = Dice.Rules.Real(LeastSpeedRoll, MostSpeedRoll);

    float NormalSpeed => originalSpeed * menuAccess.roundModifiers.speedMod * randomSpeedMult;
}
