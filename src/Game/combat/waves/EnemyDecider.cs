namespace Marrowclatch.Game;

/// <summary>Which bugs come on one map, and when: its row of <c>rosters.table</c> and its table of waves.</summary>
public sealed class EnemyDecider
{
    public const int RunMinutes = 20;

    /// <summary>The minutes that open with a mini-boss.</summary>
    public static readonly int[] BossMinutes = [4, 8, 12, 16, 19];

    public readonly BugKind[] monsterLVL1, ruptureMonsters;

    /// <summary>What opens each of <see cref="BossMinutes"/>: a boss among the bugs, or one of the scripted bosses.</summary>
    public readonly Template[] minibosses;
    public readonly EnemVal[] specialEnemies;

    /// <summary>The depth of every swarm on the map, and the gap between its members.</summary>
    public readonly int rows;

    public readonly float spacing;

    /// <summary>One for each minute.</summary>
    public readonly List<Wave> waves;

    EnemyDecider(TableRow row)
    {
        monsterLVL1 = KindsIn(row, "kinds");
        ruptureMonsters = KindsIn(row, "ruptures");
        minibosses = [.. row.Words("mini-bosses").Select(name => Giants.Named(name) ?? KindNamed(row, name).Template)];
        if (minibosses.Length != BossMinutes.Length) throw row.Line.Error($"expected {BossMinutes.Length} mini-bosses");
        if (ruptureMonsters.Except(monsterLVL1).FirstOrDefault() is { } stray) throw NotAKind(row, stray.name);

        var (specials, prices) = (KindsIn(row, "specials"), row.Words("prices"));
        if (prices.Length != specials.Length) throw row.Line.Error("expected a price for each special");
        specialEnemies = [.. specials.Zip(prices, (kind, price) => new EnemVal(kind, row.Line.Whole(price)))];

        (rows, spacing) = (row.Whole("swarm rows"), row.Real("spacing"));
        waves = Table.Read($"waves-{row.Text("map")}", ReadWave);
        if (waves.Count != RunMinutes) throw row.Line.Error($"expected {RunMinutes} minutes of waves, found {waves.Count}");
    }

    /// <summary>Hands the tables to the map's spawner, before it first runs. They are shared, not copied.</summary>
    public void SetArrays(Spawner spawn)
    {
        (spawn.enemDec, spawn.monsterLVL1, spawn.minibosses) = (this, monsterLVL1, minibosses);
        (spawn.specialEnemies, spawn.waves) = (specialEnemies, waves);
    }

    static List<EnemyDecider> All => field ??= Table.Read("rosters", row => new EnemyDecider(row));

    public static EnemyDecider Of(int map) => All[map - 1];

    static BugKind[] KindsIn(TableRow row, string column) => [.. row.Words(column).Select(name => KindNamed(row, name))];

    static BugKind KindNamed(TableRow row, string name) =>
        Bestiary.Kinds.GetValueOrDefault(name) ?? throw row.Line.Error($"no bug '{name}'");

    static ContentException NotAKind(TableRow row, string name) => row.Line.Error($"'{name}' is not among the map's kinds");

    Wave ReadWave(TableRow row) => new(
        row.Whole("amount"), IndexIn(row, "from"), IndexIn(row, "to") + 1, row.Whole("grant"),
        row.Text("swarm") == "" ? null : new SwarmValues(IndexIn(row, "swarm"), row.Whole("min"), row.Whole("max")));

    int IndexIn(TableRow row, string column)
    {
        var index = Array.FindIndex(monsterLVL1, kind => kind.name == row.Text(column));
        return index >= 0 ? index : throw NotAKind(row, row.Text(column));
    }

    /// <summary>A special bug and its price.</summary>
    public sealed record EnemVal(BugKind enemyOb, int enemyValue);

    /// <summary>The index of a swarm's kind, the members of its first and last row, and those of each row between.</summary>
    public sealed record SwarmValues(int enemyOfSwarm, int min, int max);

    /// <summary>How many bugs stand on the field, the indices of their kinds (without the high one), and the grant.</summary>
    public sealed record Wave(int m_Amount, int m_NumberLow, int m_NumberHigh, int valuePerXSeconds, SwarmValues? swarm);
}
