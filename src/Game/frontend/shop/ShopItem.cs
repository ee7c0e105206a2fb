namespace Marrowclatch.Game;

/// <summary>What one tile of the shop sells: a row of shop.table.</summary>
/// <param name="addAmount">What each level adds to the stat's bonus.</param>
/// <param name="levelupCosts">The base price of each level.</param>
public sealed record ShopItem(ShopStatType variableToAffect, float addAmount, int[] levelupCosts, string Shown, string About)
{
    public static IReadOnlyList<ShopItem> All => field ??= Table.Read("shop", row => new ShopItem(
        row.Choice<ShopStatType>("stat"), row.Real("amount"), [.. row.Words("prices").Select(row.Line.Whole)],
        row.Text("shown"), row.Text("about")));

    /// <summary>The name of its picture, and the key of its title.</summary>
    public string Key { get; } = $"shop_{variableToAffect}".ToLowerInvariant();

    public string title => LanguageHandler.Translate(Key);

    /// <summary>What a level gives and, below it, what the bought ones give together.</summary>
    public string Describe(ShopStat bought)
    {
        var gain = $"<color=#8cc63f>{Worded(addAmount)}</color> {LanguageHandler.Translate(About)}";
        return bought.Level == 0
            ? gain
            : $"{gain}<br><color=#a5a3b8>{LanguageHandler.Translate("shop_owned")} {Worded(bought.Bonus)}</color>";
    }

    string Worded(float amount) => Shown[0] + (Shown.EndsWith('%') ? $"{Maths.Round(amount * 100)}%" : Cards.Number(amount));
}
