namespace Marrowclatch.Game;

/// <summary>Words what an augment does. The lines are made from its numbers, so they cannot fall out of date.</summary>
public static class AugmentWording
{
    const string Good = "<color=#00FF00>", Bad = "<color=#FF0000>", Neutral = "<color=#d3d3d3>";

    public static string Describe(AugmentTileData augment, Augments totals)
    {
        var effects = AugmentEffect.All.Where(augment.effects.Contains).Select(effect => $"{Good}{Words(effect.Name)}</color>");
        var amounts = AugmentAmount.All.Where(amount => augment[amount] != 0).Select(amount =>
            Line(amount, amount == AugmentAmount.Banner ? AugmentAmount.BannerGain(totals, augment[amount]) : augment[amount]));
        return string.Join("<br>", [augment.description, .. effects, .. amounts]) + "<br>";
    }

    /// <summary>The tag that opens a value's colour: green for a gain, red for a loss.</summary>
    public static string Colour(float value, bool lowerIsBetter) =>
        value == 0 ? Neutral : value < 0 == lowerIsBetter ? Good : Bad;

    public static float InUnit(float value, AugmentUnit unit) => unit == AugmentUnit.Percent ? value * 100 : value;

    public static string Sign(AugmentUnit unit) => unit switch
    {
        AugmentUnit.None => "",
        AugmentUnit.Percent => "%",
        _ => (unit == AugmentUnit.Worms ? " " : "") + LanguageHandler.Translate($"augment_unit_{unit}"),
    };

    /// <summary>What an effect or a total is called, by the name of its field.</summary>
    public static string Words(string field) => LanguageHandler.Translate($"augment_line_{field}");

    static string Line(AugmentAmount amount, float value)
    {
        var number = $"{(value > 0 ? "+" : "")}{InUnit(value, amount.Unit):G7}{Sign(amount.Unit)}";
        var words = amount == AugmentAmount.HealthFlat ? "" : $" {Words(amount.Name)}";
        return $"{Colour(value, amount.LowerIsBetter)}{number}</color>{words}";
    }
}
