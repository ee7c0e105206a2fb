namespace Marrowclatch.Game;

// The pools of bugs, swarms, goop and shells. Every member is made ahead or when its pool runs dry, and used again.
public sealed partial class Spawner
{
    const int PreCreateAmount = 100, PreSwarm = 8;
    const int PrePickups = 100, PickupsPerRefill = 10;

    /// <summary>One pool for each of the map's kinds, filled on the first frame.</summary>
    Pool<Enemy>[] enemyKeepers = [];

    Pool<SwarmController> spawnedSwarmBases { get; } = new(Bestiary.Swarm, size: 0, growBy: 1);

    Pool<FloorCollectibles> spawnedGoops { get; } = new(Pickups.Goop, size: 0, PickupsPerRefill);

    Pool<FloorCollectibles> spawnedShells { get; } = new(Pickups.Shell, size: 0, PickupsPerRefill);

    public FloorCollectibles GrabGoop() => Grab(spawnedGoops, SpawnGoops);

    public FloorCollectibles GrabShell() => Grab(spawnedShells, SpawnShells);

    /// <summary>A free bug of one of the map's kinds, with nothing left of the rolls of its last life.</summary>
    public Enemy GrabUsableEnemy(int index) => Plain(FreeMember(index) ?? SpawnPooledEnemy(index));

    /// <summary>The first free bugs of one kind in pool order, with new ones when they run out; neither set up nor on.</summary>
    public List<Enemy> GrabMultiEnemy(int index, int length)
    {
        var grabbed = new List<Enemy>(length);
        var pool = enemyKeepers[index];
        for (var at = NextFree(index, 0); at >= 0 && grabbed.Count < length; at = NextFree(index, at + 1))
        {
            grabbed.Add(Plain(pool.Members[at]));
        }
        while (grabbed.Count < length) grabbed.Add(Plain(SpawnPooledEnemy(index)));
        return grabbed;
    }

    /// <summary>A new bug of the kind, switched off and ready for its pool.</summary>
    public Enemy SpawnPooledEnemy(int index)
    {
        var pool = enemyKeepers[index];
        pool.Grow(1);
        return pool.Members[^1];
    }

    public SwarmController GrabUsableSwarm() => spawnedSwarmBases.TryTake() ?? SpawnSwarm();

    public SwarmController SpawnSwarm()
    {
        spawnedSwarmBases.Grow(1);
        return spawnedSwarmBases.Members[^1];
    }

    public void SpawnGoops(int amount) => spawnedGoops.Grow(amount);

    public void SpawnShells(int amount) => spawnedShells.Grow(amount);

    static FloorCollectibles Grab(Pool<FloorCollectibles> pool, Action<int> refill)
    {
        if (pool.TryTake() is { } free) return free;

        refill(PickupsPerRefill);
        return pool.Members[^1];
    }

    /// <summary>The goop and the shells, made when the spawner first runs.</summary>
    void SpawnPickups()
    {
        SpawnGoops(PrePickups);
        SpawnShells(PrePickups);
    }

    /// <summary>The pool of one kind, in the order that it hands out its free bugs.</summary>
    internal IReadOnlyList<Enemy> PoolOf(int index) => enemyKeepers[index].Members;

    /// <summary>Until these are made, no bug is set up.</summary>
    void GrabInfoForPreSpawnedFellas()
    {
        enemyKeepers = [.. monsterLVL1.Select(kind => new Pool<Enemy>(kind.Template, size: 0, growBy: 1))];
        for (var index = 0; index < enemyKeepers.Length; index++)
        {
            for (var i = 0; i < PreCreateAmount; i++) SpawnPooledEnemy(index);
        }
        CreatePreSpawnedSwarms();
    }

    void CreatePreSpawnedSwarms()
    {
        for (var i = 0; i < PreSwarm; i++) SpawnSwarm();
    }

    Enemy? FreeMember(int index) => NextFree(index, 0) is var at and >= 0 ? enemyKeepers[index].Members[at] : null;

    int NextFree(int index, int from) => Menu.NewEnemySpawning ? enemyKeepers[index].NextFree(from) : -1;
}
