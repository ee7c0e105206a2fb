namespace Marrowclatch.Game;

/// <summary>A row of <c>weapon-damage.table</c>: the raw damage of one kind of hit at each level of its weapon.</summary>
public sealed class DamageRow(TableRow row)
{
    readonly Range[] levels = [.. Enumerable.Range(0, CardLevelHandler.LevelCount).Select(level => Range.Read(row, $"{level}"))];

    public WeaponKey Weapon { get; } = row.Choice<WeaponKey>("weapon");

    public bool IsMelee { get; } = row.Flag("melee");

    static Dictionary<WeaponName, DamageRow> Rows => field ??=
        Table.Read("weapon-damage", row => (row.Choice<WeaponName>("hit"), new DamageRow(row))).ToDictionary();

    public static DamageRow Of(WeaponName hit) => Rows[hit];

    /// <summary>The row of a weapon's main hit. A weapon whose levels set its damage has none.</summary>
    public static DamageRow? Of(WeaponKey weapon) => Rows.Values.FirstOrDefault(row => row.Weapon == weapon);

    /// <summary>What <see cref="Roll"/> gives on average.</summary>
    public float Mean(int level)
    {
        var (from, to, isWhole) = levels[level];
        return isWhole ? (from + to) / 2 : (AreaUpTo(to) - AreaUpTo(from)) / (to - from);

        // Under the staircase that cutting off the fraction makes.
        static float AreaUpTo(float x) => MathF.Floor(x) * (x - (MathF.Floor(x) + 1) / 2);
    }

    public int Roll(int level)
    {
        var (from, to, isWhole) = levels[Math.Clamp(level, 0, levels.Length - 1)];
        return isWhole ? Dice.Rules.Whole((int)from, (int)to) : (int)Dice.Rules.Real(from, to);
    }

    readonly record struct Range(float From, float To, bool IsWhole)
    {
        public static Range Read(TableRow row, string column)
        {
            var bounds = row.Text(column).Split('-', '~');
            return new(row.Line.Real(bounds[0]), row.Line.Real(bounds[^1]), !row.Text(column).Contains('~'));
        }
    }
}
