/*
 * Turns the level table around: a row holds one stat's values for all six levels, while
 * cardLevelDetails holds all the stats of one level. The card texts index that list by level,
 * counted from 0.
 */
namespace Marrowclatch.Game;

/// <summary>A weapon's six levels, from <c>weapon-levels.table</c>.</summary>
public sealed partial class CardLevelHandler(WeaponKey key) : Component
{
    public const int LevelCount = 6;

    static ILookup<WeaponKey, VariableDetails[]> Rows => field ??=
        Table.Read("weapon-levels", row => (Key: row.Choice<WeaponKey>("weapon"), Levels: ReadLevels(row)))
            .ToLookup(row => row.Key, row => row.Levels);

    public WeaponKey Key => key;

    /// <summary>
    /// Three rows become six levels of three lines, after a damage line if the weapon has one.
    /// Every level lists the same stats in the same order, which BestGain needs to pair them. A
    /// weapon without rows gets an empty list.
    /// </summary>
    public List<CardLevelDetails> cardLevelDetails { get; } = Rows.Contains(key)
        ? [.. Enumerable.Range(0, LevelCount)
            .Select(level => new CardLevelDetails([.. RolledDamage(key, level), .. Rows[key].Select(levels => levels[level])]))]
        : [];

    /// <summary>A weapon whose hits are rolled never reads this line: it is there for the card.</summary>
    static VariableDetails[] RolledDamage(WeaponKey weapon, int level) => DamageRow.Of(weapon) is { } row
        ? [new(Variables.Damage, MathF.Round(row.Mean(level), 1), Augments.AugmentStatTypes.empty, percentageScale: 0)]
        : [];

    static VariableDetails[] ReadLevels(TableRow row)
    {
        var values = row.Reals("levels 0 to 5");
        // A seventh value would otherwise be ignored without notice.
        if (values.Length != LevelCount) throw row.Line.Error($"expected {LevelCount} values");

        var scaleType = row.Text("scales with") == "" ? default : row.Choice<Augments.AugmentStatTypes>("scales with");
        var stat = row.Choice<Variables>("stat");
        return [.. values.Select(value => new VariableDetails(stat, value, scaleType, row.Whole("percent")))];
    }

    public sealed record CardLevelDetails(List<VariableDetails> variablesInLevel);

    /// <summary>
    /// The scale is a percentage of an augment total: 50 with a total of 8 adds a share of 4.
    /// </summary>
    public sealed record VariableDetails(
        Variables variableToAffect, float baseAddition, Augments.AugmentStatTypes scaleType, int percentageScale);
}
