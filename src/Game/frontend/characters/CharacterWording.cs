using System.Text.RegularExpressions;

namespace Marrowclatch.Game;

/// <summary>Puts a character's numbers and passive into words, for the stats drawer.</summary>
public static partial class CharacterWording
{
    const string StressColour = "#FFEB04FF";

    /// <summary>Type sizes: a figure and a stressed word stand out from the passive's prose.</summary>
    const int StatSize = 100, PassiveSize = 90, StressedSize = 120;

    /// <summary>What each of the drawer's text boxes shows, from the top.</summary>
    public static readonly string[] statNames = ["speed", "maxHealth", "healthRegen", "description"];

    public static string[] Stats(CastMember member) =>
    [
        Line("select_speed", member.Speed),
        Line("select_health", member.Health),
        Line("select_regen", member.Regen),
        Passive(member),
    ];

    /// <summary>As in "#FF0000FF".</summary>
    static string HexConverter2(Color color) =>
        "#" + string.Concat(new[] { color.R, color.G, color.B, color.A }.Select(share => $"{Maths.Round(share * 255):X2}"));

    static string Line(string key, float value) => Headed(LanguageHandler.Format(key, value), StatSize);

    /// <summary>A passive's text has its charge time in [brackets], and what it stresses between *stars*.</summary>
    static string Passive(CastMember member)
    {
        if (member == Cast.Members[0]) Log.Info("writing out passive desc");
        var chargeColour = HexConverter2(member.ChargeColor == Color.Clear ? Color.White : member.ChargeColor);
        var text = LanguageHandler.Translate($"passive_{member.Passive}")
            .Replace("{0}", $"<size={StressedSize}>{{0}}</size>")
            .Replace("[", $"<color={chargeColour}>").Replace("]", "</color>");
        text = Stressed().Replace(text, $"<color={StressColour}><size={StressedSize}>$1</size></color>");
        return Headed(LanguageHandler.Fill(text, member.ChargeTime, member.FiringTime), PassiveSize);
    }

    /// <summary>Leaves what stands before the colon in the box's own colour, and sets the rest in white.</summary>
    static string Headed(string text, int size)
    {
        var parts = text.Split(": ", 2);
        return $"{parts[0]}: <color=white><size={size}>{parts[1]}</size></color>";
    }

    [GeneratedRegex(@"\*(.+?)\*")]
    private static partial Regex Stressed();
}
