namespace Marrowclatch.Engine;

/// <summary>
/// Rich text on a canvas. In a rectangle it wraps, then shrinks until it fits; with a size of zero it simply stands around
/// its position.
/// </summary>
public sealed class Label : Graphic
{
    public const float UsualSize = 40;

    readonly TextLayout layout = new() { Size = UsualSize };

    /// <summary>May hold the tags that <see cref="TextLayout.Text"/> lists.</summary>
    public string Text { get => layout.Text; set => layout.Text = value; }

    public float FontSize { get => layout.Size; set => layout.Size = value; }

    public TextAlign Align { get => layout.Align; set => layout.Align = value; }

    public bool Bold { get => layout.Bold; set => layout.Bold = value; }

    public TextEffect Effect { get => layout.Effect; set => layout.Effect = value; }

    /// <inheritdoc cref="TextLayout.DarkLetterEffectColor"/>
    public Color? DarkLetterEffectColor { get => layout.DarkLetterEffectColor; set => layout.DarkLetterEffectColor = value; }

    public bool Wrap { get; set; } = true;

    public bool ShrinkToFit { get; set; } = true;

    /// <summary>The text as it is set in the rectangle now: its characters one by one, and the rarer settings.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Box = Box.Bounds;
            layout.Wrap = Wrap && HasRoom;
            layout.ShrinkToFit = ShrinkToFit && HasRoom;
            layout.Color = ShownColor.WithAlpha(1);
            return layout;
        }
    }

    /// <summary>At full size, with no line wrapped.</summary>
    public float PreferredWidth => Layout.PreferredSize().X;

    /// <summary>At full size and the rectangle's present width.</summary>
    public float PreferredHeight => Layout.PreferredSize(Layout.Wrap ? Box.Width : float.PositiveInfinity).Y;

    /// <summary>Whether the text leaves its rectangle, if it has one.</summary>
    public bool Overflows => HasRoom && Layout.Overflows;

    /// <summary>Whether some character is in no font, and shows as an empty box.</summary>
    public bool LacksGlyph => !Fonts.CanShow(Text.ReplaceLineEndings(""));

    bool HasRoom => !Box.Bounds.IsEmpty;

    /// <summary>Sets the text without making a string, for one that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text) => layout.SetText(text);

    public void SetNumber(long number) => layout.SetNumber(number);

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 matrix, Color color)
    {
        // Letters are only sharp on whole screen pixels.
        var snapped = matrix;
        snapped.Translation = Vector2.Round(matrix.Translation / Fonts.UnitsPerScreenPixel) * Fonts.UnitsPerScreenPixel;
        Layout.Draw(batch, snapped, color.A);
    }
}
