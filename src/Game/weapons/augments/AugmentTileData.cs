/*
 * Turns each table row into an augment with a rarity, a set of effects and amounts to add to the
 * totals. The constructor resolves the row's words against AugmentEffect.All and
 * AugmentAmount.All, and an unknown word stops the load with an error tied to its line. Picture
 * and texts are not stored but looked up by name on each read, so texts follow the current
 * language.
 */
namespace Marrowclatch.Game;

/// <summary>One augment: a row of <c>augments.table</c>.</summary>
public sealed class AugmentTileData
{
    public readonly string name;
    public readonly Rarity rarityType;

    /// <summary>For an augment that can be taken only once: the effect that marks it as taken.</summary>
    public readonly AugmentEffect? variableToCheck;

    public readonly HashSet<AugmentEffect> effects = [];

    /// <summary>
    /// Holds only the totals that the row names; the indexer gives 0 for the others.
    /// </summary>
    readonly Dictionary<AugmentAmount, float> amounts = [];

    public AugmentTileData(TableRow row)
    {
        name = row.Text("name");
        rarityType = row.Choice<Rarity>("rarity");
        foreach (var word in row.Words("effects")) effects.Add(Effect(word));
        if (row.Flag("single")) variableToCheck = effects.FirstOrDefault() ?? throw row.Line.Error("a single needs an effect");
        foreach (var word in row.Words("amounts"))
        {
            // Exactly one '=' is accepted: both "thorns" and "thorns=1=2" raise the error.
            if (word.Split('=') is not [var total, var value]) throw row.Line.Error($"expected TOTAL=VALUE, found '{word}'");

            // If a row names a total twice, the later value replaces the earlier one.
            amounts[Array.Find(AugmentAmount.All, amount => amount.Name == total) ?? throw Unknown(total)] = row.Line.Real(value);
        }

        AugmentEffect Effect(string word) => Array.Find(AugmentEffect.All, effect => effect.Name == word) ?? throw Unknown(word);

        ContentException Unknown(string word) => row.Line.Error($"the augments have no '{word}'");
    }

    public enum Rarity { Common, Rare, Epic, Legendary }

    /// <summary>
    /// The table is read on first use and the same list is returned afterwards.
    /// </summary>
    public static IReadOnlyList<AugmentTileData> All => field ??= Table.Read("augments", row => new AugmentTileData(row));

    public Sprite augmentDisplaySprite => Sprites.Get($"augment_{name}");

    public string title => LanguageHandler.Translate($"augment_{name}");

    public string description => LanguageHandler.Translate($"augment_{name}_about");

    /// <summary>What the augment adds to a total.</summary>
    public float this[AugmentAmount amount] => amounts.GetValueOrDefault(amount);

    /// <summary>
    /// Single throws if no augment has the name, or if two share it.
    /// </summary>
    public static AugmentTileData Named(string name) => All.Single(augment => augment.name == name);
}
