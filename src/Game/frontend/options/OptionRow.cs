namespace Marrowclatch.Game;

/// <summary>One option on the panel: its title, its description, its control and the value that the control stands for.</summary>
public sealed class OptionRow
{
    public const float rowH = 100;
    public const float Margin = 15;

    const float LongTitleHeight = 145, LongDescriptionHeight = 130;
    const float TitleSize = 45, DescriptionSize = 30;
    const float TitleHeight = rowH / 3 + Margin;
    const float TextDrop = 6;

    readonly Label title, description;

    public OptionRow(Setting setting, UiRect parent)
    {
        Setting = setting;
        Background = parent.AddImage($"{setting.title} Setting", "ui_inset").Sized(parent.Width, rowH);
        title = Background.AddText(setting.TitleKey, TextWidth, TitleHeight, TitleSize).Aligned(TextAlign.Left)
            .Docked(Anchor.TopLeft, Margin, -TextDrop);
        description = Background.AddText(setting.description, TextWidth, rowH, DescriptionSize).Aligned(TextAlign.Left)
            .Docked(Anchor.TopLeft, Margin, -TitleHeight - TextDrop).Tinted(Palette.Of('4'));
    }

    public Setting Setting { get; }

    public Image Background { get; }

    public Selectable Control { get; set; } = null!;

    /// <summary>A bool, a float, a colour or a dropdown's index, as last loaded or chosen.</summary>
    public object? Value { get; set; }

    /// <summary>The swatches of a colour row.</summary>
    public Entity? Bar { get; set; }

    public Image? Sample { get; set; }

    float TextWidth => Background.Box.Width / 2 - 2 * Margin;

    /// <summary>Hangs the row at a depth below its tab's top, as high as its texts are in the present language.</summary>
    public float Place(float depth)
    {
        var isLong = OptionsMenu.TextSize(title, title.Text) > TextWidth;
        if (isLong && Control is Slider) Log.Info("Longer ");
        var height = isLong ? LongTitleHeight
            : OptionsMenu.TextSize(description, description.Text) > TextWidth ? LongDescriptionHeight : rowH;
        Background.Sized(Background.Box.Width, height).Docked(Anchor.TopRight, 0, -depth);

        // A long title runs over a list or a colour, which duck under it, and up to a box, which stays in the middle. Beside
        // a slider, lifted toward the top, it wraps on its own half instead, and the description moves down a line.
        var besideSlider = isLong && Control is Slider;
        var titleHeight = besideSlider ? 2 * TitleHeight : TitleHeight;
        title.Box.Size = new(isLong && !besideSlider ? Background.Box.Width - rowH - 2 * Margin : TextWidth, titleHeight);
        description.Docked(Anchor.TopLeft, Margin, -titleHeight - TextDrop).Box.Height = height - titleHeight - 2 * TextDrop;
        Control.Docked(Anchor.Right, -Margin, !isLong || Control is Toggle ? 0 : besideSlider ? Margin : -Margin);
        return height;
    }
}
