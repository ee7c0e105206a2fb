namespace Marrowclatch.Game;

// Keeping the field topped up, and taking back the bugs that fall behind.
public sealed partial class Spawner
{
    const float LeastSwarmLife = 5;
    const int SetUpsPerElite = 200, SetUpsPerCharger = 35;
    const float LeastEliteRoll = 0.95f, ChargerChance = 0.05f, DrifterChance = 0.33f;
    const int PointsAcross = 34, PointsUp = 20;

    static readonly Vector2 BoxReach = new(17.5f, 10.5f);

    /// <summary>Outside the view and inside the box.</summary>
    static readonly Vector2 SpawnReach = new(16.6f, 9.8f);

    /// <summary>Relative to the player, all round a rectangle.</summary>
    static readonly Vector2[] spawnPoints =
    [
        .. Side(PointsAcross, along => new(along, 1)), .. Side(PointsAcross, along => new(along, -1)),
        .. Side(PointsUp, along => new(1, along)), .. Side(PointsUp, along => new(-1, along)),
    ];

    int pointIndex, eliteCount, chargerCount;

    /// <summary>Holds the field at this many bugs whatever the minute asks for, for measuring.</summary>
    public int? FixedAmount { get; set; }

    /// <summary>
    /// Off for measuring a crowd larger than the box can hold: its outer ring would be taken back and brought in again every
    /// step, and the measure would be of that churn rather than of the crowd.
    /// </summary>
    public bool TakesBackStragglers { get; set; } = true;

    /// <summary>The spawn point drawn last, where swarms, specials and bosses come in.</summary>
    public Vector2 currentPoint => player.Position + spawnPoints[pointIndex];

    /// <summary>Each spawn point faces the player, so that what comes in there comes in heading for the player.</summary>
    public float currentPointRotation => (-spawnPoints[pointIndex]).Angle();

    Rect RecyclingBox => Rect.Around(player.Position, 2 * BoxReach);

    /// <summary>Whether a position lies outside the box within which bugs stay in play.</summary>
    public bool DistanceCheck(Vector2 position) => IsOutside(RecyclingBox, position);

    /// <summary>Brings one bug of a nest's kinds, as neither an elite, a drifter nor a charger.</summary>
    public void ForceSpawnEnemyAtPos(Vector2 spawnPos)
    {
        var index = Array.IndexOf(monsterLVL1, Dice.Rules.Pick(enemDec.ruptureMonsters));
        var enemy = GrabUsableEnemy(index);
        enemy.RestartEnemy(spawnPos);
        enemy.Entity.On = true;
    }

    static IEnumerable<Vector2> Side(int count, Func<float, Vector2> place) =>
        Enumerable.Range(0, count).Select(i => SpawnReach * place((2 * i + 1f) / count - 1));

    static bool IsOutside(in Rect box, Vector2 point) =>
        !(point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Y && point.Y < box.Max.Y);

    static Enemy Plain(Enemy enemy)
    {
        enemy.ResetEliteStats();
        enemy.drifter = enemy.charger = false;
        return enemy;
    }

    static void SweepBullets(in Rect box)
    {
        var bullets = World.AllTagged(Tags.EnemyBullet);
        for (var i = 0; i < bullets.Count; i++)
        {
            if (IsOutside(box, bullets[i].Position)) bullets[i].Destroy();
        }
    }

    void Recycle(in Rect box)
    {
        foreach (var enemy in currentenemies)
        {
            if (!enemy.IsRunning || !IsOutside(box, enemy.Position)) continue;

            if (enemy.boss || enemy.elite) enemy.BringBack(currentPoint);
            else if (!enemy.swarm || enemy.swarmAliveTime >= LeastSwarmLife) enemy.Entity.On = false;
        }
    }

    void TopUp(int monsterSelect, int enemyNumber)
    {
        var target = FixedAmount ?? Maths.Round(wave.m_Amount * menuAccess.roundModifiers.enemyNumberMod);
        MassSpawnEnemies(monsterSelect, target - enemyNumber);
    }

    /// <summary>
    /// Sets up the free bugs of the pool in order. A pool that runs dry grows by one bug a step, which spreads the
    /// cost of making them.
    /// </summary>
    void MassSpawnEnemies(int index, int countNeeded)
    {
        var pool = enemyKeepers[index];
        for (int set = 0, at = -1; set < countNeeded; set++)
        {
            at = NextFree(index, at + 1);
            if (at < 0)
            {
                SetupEnemy(Plain(SpawnPooledEnemy(index)));
                return;
            }
            SetupEnemy(Plain(pool.Members[at]));
        }
    }

    void SetupEnemy(Enemy enem)
    {
        pointIndex = Dice.Rules.Below(spawnPoints.Length);
        eliteCount++;
        chargerCount++;
        // Rolled at every set-up, so that the dice turn alike however many set-ups the last elite is back.
        var roll = Dice.Rules.Real();
        if (eliteCount >= SetUpsPerElite && roll >= LeastEliteRoll)
        {
            eliteCount = 0;
            enem.MakeElite();
        }
        else if (enem.kind is { flyer: true, presetDrifter: false })
        {
            enem.drifter = Dice.Rules.Chance(DrifterChance);
        }
        else if (enem.kind is { walker: true, presetCharger: false })
        {
            enem.charger = chargerCount >= SetUpsPerCharger && Dice.Rules.Chance(ChargerChance);
            if (enem.charger) chargerCount = 0;
        }
        enem.RestartEnemy(currentPoint);
        enem.Entity.On = true;
    }
}
