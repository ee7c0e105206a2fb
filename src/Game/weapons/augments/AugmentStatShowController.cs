namespace Marrowclatch.Game;

/// <summary>The panel at the right edge that lists the augment totals.</summary>
public sealed class AugmentStatShowController : Component
{
    public bool slideIn;

    public static AugmentStatShowController instance => World.Need<AugmentStatShowController>();

    /// <summary>A total's field name as words: "zapEnemyAmount" reads "zap Enemy".</summary>
    public static string GetAlteredVariableName(string name)
    {
        const string filler = "amount";
        var at = name.IndexOf(filler, StringComparison.OrdinalIgnoreCase);
        if (at >= 0) name = name.Remove(at, filler.Length);
        return string.Concat(name.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));
    }

    /// <summary>A total's name in the player's language.</summary>
    public static string NameOf(Augments.AugmentStatTypes total) => GetAlteredVariableName(total.ToString());
}
