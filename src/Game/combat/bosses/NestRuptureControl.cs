/*
 * Tracks how long the player has dwelt in each cell, and rolls every two seconds for a rupture in
 * the current one. OnFrame keeps a fixed order: lock, dwell, roll, drain, then the end of a pour.
 * A rupture opens the particle mound, whose build-up ends by calling Explode, which starts
 * SpawnEnemies. That counts enemyCount down and sets nestJob to Done, on which OnFrame closes the
 * mound. While spawnedNest is set, no new rupture can start.
 */
namespace Marrowclatch.Game;

/// <summary>Punishes standing still: the cell in which the player lingers may burst open and pour out bugs.</summary>
public sealed class NestRuptureControl(AudioSource audioSource, Entity nestRuptureText) : Component
{
    const float CellSize = 3;
    /// <summary>
    /// LockLength must outlast a whole rupture, since the mound, enemyCount and spawnTimer are
    /// shared: the longest takes about 4 seconds of build-up, 50 bugs at 0.65 (32.5 seconds) and
    /// 3.5 seconds of dying down.
    /// </summary>
    const float CheckFrequency = 2, LockLength = 60, TextLength = 4.5f;
    const float SafeDwell = 10, RiskyDwell = 12, GainWhileLocked = 0.5f, DrainDivisor = 1.5f;
    const float SlowPourChance = 0.15f, SmallNestChance = 0.6f, WorstRollFrom = 0.9f;
    const float SlowPour = 0.65f, UsualPour = 0.4f, FastPour = 0.25f;
    const int SmallNest = 20, UsualNest = 35, BigNest = 50;
    const float BuildupVolume = 1.4f, AlertVolume = 2.7f, ExplosionVolume = 2.9f;

    /// <summary>The seconds of dwell in each cell. A cell that has drained is dropped, so a long walk costs nothing.</summary>
    readonly Dictionary<(int X, int Y), float> walkedThroughTiles = [];

    (int X, int Y) currentTile;
    bool spawnedNest;
    float checkTimer, timeSinceNest, spawnTimer, ruptureTextDespawnTime;
    Job nestJob;

    enum Job { Idle, Pouring, Done }

    /// <summary>The bugs still to come from this rupture.</summary>
    public int enemyCount { get; private set; }

    NestParticlePartKeeper spawnedNestParticles => field ??= Nests.Mound.SpawnIn(null).Need<NestParticlePartKeeper>();

    /// <summary>Called by the nest when its build-up is over.</summary>
    public void Explode()
    {
        audioSource.Stop();
        audioSource.PlayOnce(Sounds.Get("rupture_explosion"), ExplosionVolume);
        Repeat(SpawnEnemies, every: spawnTimer);
    }

    protected override void OnFrame()
    {
        if (World.Find<Character>() is not { } player) return;

        var deltaTime = Clock.FrameTime;
        NestResetTimer(deltaTime);
        TileCheckingNTracking(player.Position, deltaTime);
        NestCheck(deltaTime);
        NestDrain(deltaTime);
        if (nestJob == Job.Done)
        {
            Log.Info("starting Nest Ramp Down");
            spawnedNestParticles.Close();
            nestJob = Job.Idle;
        }
        // The seconds count from the first bug, not from the build-up. Even the shortest pour, 20
        // bugs at 0.25, lasts longer than 4.5 seconds, so the text goes off before the job leaves
        // Pouring.
        if (nestJob == Job.Pouring && (ruptureTextDespawnTime += deltaTime) >= TextLength) nestRuptureText.On = false;
    }

    void NestResetTimer(float deltaTime)
    {
        if (spawnedNest && (timeSinceNest += deltaTime) >= LockLength) (spawnedNest, timeSinceNest) = (false, 0);
    }

    void TileCheckingNTracking(Vector2 place, float deltaTime)
    {
        // Floor keeps the cells equally wide across zero: x = -1 falls in cell -1, not in cell 0.
        currentTile = (Maths.Floor(place.X / CellSize), Maths.Floor(place.Y / CellSize));
        var gain = deltaTime * (spawnedNest ? GainWhileLocked : 1);
        // NestCheck needs this entry to exist when it reads the current cell. The frame of entry
        // itself adds no time.
        if (!walkedThroughTiles.TryAdd(currentTile, 0)) walkedThroughTiles[currentTile] += gain;
    }

    void NestDrain(float deltaTime)
    {
        foreach (var (tile, dwell) in walkedThroughTiles)
        {
            if (tile == currentTile) continue;

            // Overwriting or removing an entry keeps a Dictionary's enumerator valid on current
            // .NET, but adding one in this loop would throw.
            if ((walkedThroughTiles[tile] = dwell - deltaTime / DrainDivisor) <= 0) walkedThroughTiles.Remove(tile);
        }
    }

    void NestCheck(float deltaTime)
    {
        if (spawnedNest || UITimer.instance.minutes == 0 || (checkTimer += deltaTime) < CheckFrequency) return;

        checkTimer = 0;
        // Below 10 seconds the chance is negative and nothing happens; 16 seconds give (16 - 10) /
        // 12 = 0.5, and 22 give 1.
        var chance = (walkedThroughTiles[currentTile] - SafeDwell) / RiskyDwell;
        if (chance < 0 || Dice.Rules.Real() > chance) return;

        // Comes before the dwell is zeroed, because it logs that value.
        SpawnNestRupture();
        (spawnedNest, walkedThroughTiles[currentTile]) = (true, 0);
    }

    void SpawnNestRupture()
    {
        var ((x, y), dwell) = (currentTile, walkedThroughTiles[currentTile]);
        Log.Info($"!!Spawned Nest Rupture!! at tile: ({x}, {y}, 0) __ with a build up time of: {dwell}");
        spawnTimer = Dice.Rules.Real() switch { <= SlowPourChance => SlowPour, >= WorstRollFrom => FastPour, _ => UsualPour };
        enemyCount = Dice.Rules.Real() switch { <= SmallNestChance => SmallNest, >= WorstRollFrom => BigNest, _ => UsualNest };

        Log.Info("starting Nest Ramp Up");
        spawnedNestParticles.Open(Walls.instance.WithinReach(CellSize * new Vector2(x + 0.5f, y + 0.5f)));
        audioSource.PlayOnce(Sounds.Get("rupture_buildup"), BuildupVolume);
        audioSource.PlayOnce(Sounds.Get("rupture_alert"), AlertVolume);
        (nestRuptureText.On, ruptureTextDespawnTime) = (true, 0);
    }

    void SpawnEnemies()
    {
        Spawner.instance.ForceSpawnEnemyAtPos(spawnedNestParticles.Position);
        nestJob = --enemyCount > 0 ? Job.Pouring : Job.Done;
        if (nestJob == Job.Done) Cancel(SpawnEnemies);
    }
}
