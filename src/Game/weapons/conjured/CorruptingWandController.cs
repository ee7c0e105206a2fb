namespace Marrowclatch.Game;

/// <summary>Drops hexes where bugs stood, which hurt them or turn them against their kind.</summary>
public sealed class CorruptingWandController(Template zoneOb) : WeaponController
{
    const float FirstCooldown = 3;
    const float ZoneInterval = 0.1f;
    const float SparkRadiusPerSize = 0.5f;

    /// <summary>The bugs that a converted bug has claimed.</summary>
    public readonly HashSet<Enemy> targetEnemies = [];

    /// <summary>The chances that a zone, and a converted bug's hit, convert instead of hurting.</summary>
    public float conversionPercent = 0.12f, hitConversionPercent = 0.05f;

    readonly List<Vector2> enemList = [];
    int zoneNum, damage;
    float zoneSize;

    /// <summary>Only a live bug that is being hit or touched is ever handed over, so there is always one to convert.</summary>
    public void ConvertEnemy(Enemy enemy) => enemy.TurnCoat(this);

    protected override void OnCreate() => timer = FirstCooldown;

    protected override void OnStep()
    {
        if (!HolderIsReady()) return;

        Levels();
        if (!CountsDown()) return;

        foreach (var enemy in Spawner.instance.currentenemies) enemList.Add(enemy.Position);
        if (enemList.Count == 0) return;

        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_corruptingWand"));
        Repeat(SpawnZone, every: ZoneInterval);
    }

    /// <summary>Takes what the zones need from the level; the count-down reads the period itself.</summary>
    void Levels() => (zoneNum, damage, zoneSize) = (holder.GetProjectile(), holder.GetDamage(), LevelSize);

    void SpawnZone()
    {
        var zone = zoneOb.Spawn(Dice.Rules.Pick(enemList));
        zone.LocalScale = new Vector2(zoneSize);
        zone.GetBelow<ParticleEmitter>()!.Radius = zoneSize * SparkRadiusPerSize;
        zone.Add(new CorruptingWandZone(this, damage));

        CountShot(SpawnZone, zoneNum);
        if (spawned == 0) enemList.Clear();
    }
}
