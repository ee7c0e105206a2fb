namespace Marrowclatch.Game;

public enum SettingType { Button, Slider, SliderAud, Dropdown, Color }

/// <summary>A row of options.table: one option, its control, and the menu object's field that holds its value.</summary>
public sealed class Setting(TableRow row)
{
    static readonly (float, float) UsualRange = (0.0001f, 0.5f);

    public readonly bool mobileOnly = row.Text("only") == "mobile", pcOnly = row.Text("only") == "pc";
    public readonly string title = row.Text("title");
    public readonly SettingType type = row.Choice<SettingType>("type");
    public readonly string variableToAffect = row.Text("field");
    public readonly string prefix = row.Text("prefix");

    public readonly string tab =
        OptionsMenu.tabs[..^1].Contains(row.Text("tab")) ? row.Text("tab") : throw row.Line.Error("there is no such tab");

    public static List<Setting> All => field ??= Table.Read("options", row => new Setting(row));

    public string TitleKey { get; } = $"option_{row.Text("text")}";

    public string description => $"{TitleKey}_about";

    public (float Min, float Max) Range { get; } = row.Reals("range") is [var min, var max] ? (min, max) : UsualRange;

    /// <summary>A sprite beside the control on which the effect is seen, or "".</summary>
    public string Sample { get; } = row.Text("sample");

    /// <summary>The field that the control shows. That of an audio row is the slider's position, not the decibels.</summary>
    public string ShownField => type == SettingType.SliderAud ? $"{prefix.ToLowerInvariant()}SliderLevel" : variableToAffect;
}
