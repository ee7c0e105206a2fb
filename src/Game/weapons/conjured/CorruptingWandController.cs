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

    public void ConvertEnemy(Enemy? enemy)
    {
        if (enemy.Exists()) enemy.TurnCoat(this);
        else Log.Error("Enemy is somehow null: in Corrupt.ConvertEnemy() function");
    }

    protected override void OnCreate() => timer = FirstCooldown;

    protected override void OnStep()
    {
        if (!HolderIsReady() || !CountsDown()) return;

        foreach (var enemy in Spawner.instance.currentenemies) enemList.Add(enemy.Position);
        if (enemList.Count == 0) return;

        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_corruptingWand"));
        Repeat(SpawnZone, every: ZoneInterval);
    }

    void SpawnZone()
    {
        var zone = zoneOb.Spawn(Dice.Rules.Pick(enemList));
        zone.LocalScale = new Vector2(LevelSize);
        zone.GetBelow<ParticleEmitter>()!.Radius = LevelSize * SparkRadiusPerSize;
        zone.Add(new CorruptingWandZone(this, holder.GetDamage()));

        CountShot(SpawnZone, holder.GetProjectile());
        if (spawned == 0) enemList.Clear();
    }
}
