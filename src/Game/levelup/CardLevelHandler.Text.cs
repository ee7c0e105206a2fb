using static Marrowclatch.Game.LanguageHandler;

namespace Marrowclatch.Game;

// What a weapon's card says of a level.
public sealed partial class CardLevelHandler
{
    const int MostLines = 4;

    public string weaponName => Translate($"weapon_{Key}");

    string topOfDescription => Translate($"weapon_{Key}_about");

    /// <summary>The short description: a level's stats, or what the weapon does while it is not owned.</summary>
    /// <param name="expandedString">The long one, which names the augment totals that the stats grow with.</param>
    public string GrabCurrentLevelText(int level, bool wepActive, out string expandedString)
    {
        if (level >= cardLevelDetails.Count) return expandedString = "";

        var text = expandedString = Cards.NameLine(weaponName);
        if (!wepActive) return expandedString = $"{text}{topOfDescription}<br>";

        foreach (var line in cardLevelDetails[level].variablesInLevel.Take(MostLines))
        {
            if (line.variableToAffect == Variables.NotSet) continue;

            var (share, expandedShare) = DescribeShare(line);
            var stat = NameOf(line);
            text += $"{Figure(line.baseAddition)} {share}{stat}<br>";
            expandedString += $"{Figure(line.baseAddition)} {expandedShare}{stat}<br>";
        }
        return text;
    }

    /// <summary>The stat that a level improves most on the one before it, and by how much.</summary>
    public string BestGain(int level)
    {
        var (before, after) = cardLevelDetails[level - 1].variablesInLevel.Zip(cardLevelDetails[level].variablesInLevel)
            .MaxBy(pair => Improvement(pair.First, pair.Second));
        var gain = after.variableToAffect == Variables.Projectile
            ? Cards.Signed(after.baseAddition - before.baseAddition)
            : Cards.Percent(after.baseAddition / before.baseAddition - 1);
        return $"{gain} {NameOf(after)}";
    }

    static float Improvement(VariableDetails before, VariableDetails after) =>
        after.variableToAffect is Variables.Cooldown or Variables.TickRate
            ? before.baseAddition / after.baseAddition
            : after.baseAddition / before.baseAddition;

    static string NameOf(VariableDetails line) => Translate($"card_line_{line.variableToAffect}");

    static ExpandedString DescribeShare(VariableDetails line)
    {
        if (line.scaleType == Augments.AugmentStatTypes.empty) return new("", "");

        // A total without a colour of its own, or with one left unset, is shown in white.
        var color = Augments.statColor.GetValueOrDefault(line.scaleType, Color.White);
        if (color == Color.Clear) color = Color.White;
        var code = color.ToHex()[..^2];
        var share = line.percentageScale / 100f * Augments.instance.Total(line.scaleType);
        var total = AugmentStatShowController.NameOf(line.scaleType);
        return new(
            $"+ (<color=#{code}>{Figure(share)}</color>) ",
            $"(<color=#{code}>{Figure(line.percentageScale)}%<size=90>{total}</size></color>) ");
    }

    static string Figure(float value) => $"<size=130>{Cards.Number(value)}</size>";
}
