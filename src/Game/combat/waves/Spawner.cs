namespace Marrowclatch.Game;

/// <summary>Brings the waves, and owns the pools of bugs and pickups. It and its spawn points ride with the player.</summary>
public sealed partial class Spawner : Component
{
    /// <summary>The bugs on the field as of the end of the last frame. Some may have been switched off since.</summary>
    public readonly List<Enemy> currentenemies = [];

    /// <summary>The map's tables, shared with it and handed over before the spawner first runs.</summary>
    public EnemyDecider enemDec { get; internal set; } = null!;

    public BugKind[] monsterLVL1 { get; internal set; } = [];

    public Template[] minibosses { get; internal set; } = [];

    public EnemyDecider.EnemVal[] specialEnemies { get; internal set; } = [];

    public IReadOnlyList<EnemyDecider.Wave> waves { get; internal set; } = [];

    Enemy? closestEnemy;
    bool prevOutlines;

    public static Spawner instance => World.Need<Spawner>();

    static Menu menuAccess => Menu.sharedMenuAccess;

    Character player => field ??= Character.instance;

    UITimer gameplayTimer => field ??= UITimer.instance;

    public Enemy? GetRandomEnemy()
    {
        if (!currentenemies.Exists(static enemy => !enemy.IsDestroyed)) return null;

        while (true)
        {
            if (Dice.Rules.Pick(currentenemies) is { IsDestroyed: false } enemy) return enemy;
        }
    }

    /// <summary>The listed bug nearest to the player. It is searched for once a frame, however many ask.</summary>
    public Enemy? GetClosestEnemy()
    {
        if (closestEnemy.Exists()) return closestEnemy;

        var (centre, least) = (player.Position, float.PositiveInfinity);
        closestEnemy = null;
        foreach (var enemy in currentenemies)
        {
            var distance = Vector2.DistanceSquared(centre, enemy.Position);
            if (distance < least && !enemy.IsDestroyed) (closestEnemy, least) = (enemy, distance);
        }
        return closestEnemy;
    }

    protected override void OnStart()
    {
        SpawnPickups();
        wave = waves[0];
        foreach (var (minute, plan) in waves.Index())
        {
            if (plan.swarm is null) Log.Info($"Setting up Swarms, index: {minute} is empty or not used");
            else Log.Info("Swarms been setup");
        }
        GrabInfoForPreSpawnedFellas();
        ListEnemies();
    }

    protected override void OnStep()
    {
        var box = RecyclingBox;
        // Drawn at every step, also once the run is won, so that the dice turn as they always have.
        var monsterSelect = wave.m_NumberLow + Dice.Rules.Below(wave.m_NumberHigh - wave.m_NumberLow);
        var enemyNumber = World.AllTagged(Tags.Enemy).Count;
        if (TakesBackStragglers) Recycle(box);
        if (!stop) TopUp(monsterSelect, enemyNumber);
        SweepBullets(box);
    }

    protected override void OnFrame()
    {
        TimerCheck();
        if (!stop) SpendBudget();
        if (menuAccess.enemyOutlines == prevOutlines) return;

        prevOutlines = menuAccess.enemyOutlines;
        foreach (var enemy in World.FindAll<Enemy>()) enemy.Outlines();
    }

    protected override void OnLateFrame() => ListEnemies();

    void ListEnemies()
    {
        closestEnemy = null;
        currentenemies.Clear();
        var tagged = World.AllTagged(Tags.Enemy);
        for (var i = 0; i < tagged.Count; i++)
        {
            if (tagged[i].Get<Enemy>() is { } enemy) currentenemies.Add(enemy);
        }
    }
}
