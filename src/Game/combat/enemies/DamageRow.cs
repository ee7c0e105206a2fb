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
        var (from, to, draw) = levels[level];
        return draw == Draw.Real ? (AreaUpTo(to) - AreaUpTo(from)) / (to - from) : (from + to) / 2;

        // Under the staircase that cutting off the fraction makes.
        static float AreaUpTo(float x) => MathF.Floor(x) * (x - (MathF.Floor(x) + 1) / 2);
    }

    public int Roll(int level)
    {
        var (from, to, draw) = levels[Math.Clamp(level, 0, levels.Length - 1)];
        return draw switch
        {
            Draw.None => (int)from,
            Draw.Whole => Dice.Rules.Whole((int)from, (int)to),
            _ => (int)Dice.Rules.Real(from, to),
        };
    }

    /// <summary>A fixed level turns no dice, so that it leaves the rolls after it as they were.</summary>
    enum Draw { None, Whole, Real }

    readonly record struct Range(float From, float To, Draw Draw)
    {
        public static Range Read(TableRow row, string column)
        {
            var text = row.Text(column);
            var bounds = text.Split('-', '~');
            var draw = text.Contains('~') ? Draw.Real : text.Contains('-') ? Draw.Whole : Draw.None;
            return new(row.Line.Real(bounds[0]), row.Line.Real(bounds[^1]), draw);
        }
    }
}
