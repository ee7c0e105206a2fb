namespace Marrowclatch.Game;

// The effects that augments switch on.
public sealed partial class Augments
{
    const int startIgniteAmount = 45;
    const float BaseIgniteRadius = 1.25f;
    const float FlamesPerUnitOfRadius = 2.4f;
    const float killerWormSpawnRate = 8;
    const int KillsPerZap = 10;
    const int lightningDamage = 8;
    const float LightningHeight = 1.25f;

    /// <summary>Deaths since the last zaps.</summary>
    public int kills;

    readonly List<Enemy> enemiesToNearbyHit = [];
    Pool<IgniteOnDeath> igniteObs = null!;
    Pool<Flipbook> flames = null!;
    float killerWormTimer;
    int prevKills;

    /// <summary>How far the damage of a heal reaches.</summary>
    public required CircleCollider nearbyCol { get; init; }

    /// <summary>The player has been healed by so much.</summary>
    public void DamageNearby(float healed)
    {
        if (dealHealDamageNearby && enemiesToNearbyHit.Count > 0) HealNearbyDamage(healed);
    }

    public void CallIgniteOnDeath(Entity enemy)
    {
        // The dead are replaced at once, just out of sight. A fire there would feed on the newcomers for ever.
        if (Camera.View.Contains(enemy.Position)) UseIgniteOb(igniteObs.Take(), enemy);
    }

    /// <summary>Sets off one ignition of the pool where a bug has died.</summary>
    public void UseIgniteOb(IgniteOnDeath ignition, Entity enemy)
    {
        var radius = enemyIgniteRadius + BaseIgniteRadius;
        ignition.Position = enemy.Position;
        ignition.Need<CircleCollider>().Radius = radius;
        ignition.Entity.On = true;

        // The ignition is over in two steps; the flames show where it was.
        for (var i = 0; i < radius * FlamesPerUnitOfRadius; i++)
        {
            var flame = flames.Take();
            flame.Position = enemy.Position + Dice.Effects.InDisc() * radius;
            flame.Speed = Dice.Effects.Real(0.8f, 1.3f);
            flame.Entity.On = true;
        }
        Play("augment_ignite");
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.HostileBug() is { } enemy) enemiesToNearbyHit.Add(enemy);
    }

    protected override void OnTouchEnd(in Contact contact)
    {
        if (contact.Other.Get<Enemy>() is { } enemy) enemiesToNearbyHit.Remove(enemy);
    }

    static void Play(string sound) => Menu.sharedMenuAccess.PlayEffect(Sounds.Get(sound));

    static void ZapEnemy()
    {
        if (Spawner.instance.GetRandomEnemy() is not { } enemy) return;

        AugmentProps.Lightning.Spawn(enemy.Position + new Vector2(0, LightningHeight));
        enemy.Hurt(lightningDamage, melee: false);
        if (Camera.View.Contains(enemy.Position)) Play("augment_zap");
    }

    void SpawnIgniteObjects()
    {
        igniteObs = new(AugmentProps.Ignition, startIgniteAmount, growBy: 1);
        flames = new(AugmentProps.Flame, size: 0, growBy: startIgniteAmount);
    }

    void SpawnBanner() => AugmentProps.Banner.Spawn(Position).Need<BannerAugment>().damageModifier = 1 + dropBannerPerc;

    void SpawnWorm()
    {
        AugmentProps.Worm.Spawn(Position).Need<WormAugment>().damage *= 1 + killerWormDamage;
        Play("augment_worm");
    }

    void HealNearbyDamage(float healed)
    {
        if (LiveEnemyNearby() is not { } target)
        {
            Log.Warning("Failed To Deal Nearby Heal Damage");
            return;
        }

        AugmentProps.HealShot.Spawn(Position).Need<HealNearbyAugment>().Aim(target);
        target.Hurt((int)MathF.Ceiling(healed * dealHealDamageAmount), melee: false);
    }

    Enemy? LiveEnemyNearby()
    {
        for (var draw = 0; draw < enemiesToNearbyHit.Count; draw++)
        {
            if (Dice.Rules.Pick(enemiesToNearbyHit) is { IsLive: true } enemy) return enemy;
        }
        return enemiesToNearbyHit.FindLast(static enemy => enemy.IsLive);
    }

    void RunEffects()
    {
        // Tracking a crowd is not free, so it waits until something asks for the list.
        nearbyCol.Enabled = dealHealDamageNearby;

        if (wormEvery8Sec) killerWormTimer += Clock.FrameTime;
        if (killerWormTimer >= killerWormSpawnRate)
        {
            killerWormTimer = 0;
            for (var i = 0; i < worm8SecAmount; i++) SpawnWorm();
        }

        // Every frame with a kill rolls, whether or not the worms are owned.
        if (kills != prevKills && Dice.Rules.Chance(wormOnKillPerc) && wormOnKill) SpawnWorm();
        if (kills >= KillsPerZap && zapOnKill)
        {
            for (var i = 0; i < zapEnemyAmount; i++) ZapEnemy();
            kills = 0;
        }
        prevKills = kills;
    }
}
