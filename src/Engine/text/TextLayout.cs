using System.Globalization;
using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Sets a tagged text in a box, in canvas units with y up. It works only when something has changed.</summary>
public sealed partial class TextLayout
{
    const int LongestNumber = 20;

    readonly List<char> source = [];
    readonly List<TextCharacter> characters = [];
    string? text = "";
    bool isStale = true;
    CjkLanguage language;
    (float Width, Vector2 Size)? wrapped, unwrapped;

    /// <summary>Understands <c>size=N</c>, <c>color=#hex|name</c>, <c>b</c>, <c>br</c> and <c>sprite=N</c> tags.</summary>
    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(source));
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>At 40 a font pixel is 4 units, a capital 28 and a line 44; see <see cref="Fonts.PixelSize"/>.</summary>
    public float Size { get; set => Change(ref field, value); } = 40;

    /// <summary>Its opacity also applies to the parts that tags colour.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>An empty box aligns the text around a point.</summary>
    public Rect Box { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Centre;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Hides the lines that pass the bottom of the box, though never the first.</summary>
    public bool Truncate { get; set => Change(ref field, value); }

    /// <summary>Scales all sizes down until the text fits the box or has reached <see cref="Fonts.SmallestSize"/>.</summary>
    public bool ShrinkToFit { get; set => Change(ref field, value); }

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>The room that the whole text takes as it is set: wrapped and shrunk, but not truncated.</summary>
    public Vector2 Extent => Refreshed().extent;

    /// <summary>The lines as the text is set, wrapped but not truncated.</summary>
    public int LineCount => Refreshed().lines.Count;

    /// <summary>Whether the text, as it is set, is wider or taller than its box.</summary>
    public bool Overflows => !Refreshed().FitsBox;

    /// <summary>Without the tags. Changes made to them last until <see cref="Rebuild"/> or any change of the layout.</summary>
    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(Refreshed().characters);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(source))) return;

        source.Clear();
        source.AddRange(value);
        text = null;
        isStale = true;
    }

    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>The room that the text would like at its full size, if wrapped at the given width.</summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity)
    {
        Refreshed();
        ref var known = ref float.IsFinite(width) ? ref wrapped : ref unwrapped;
        if (known?.Width == width) return known.Value.Size;

        BreakLines(scale: 1, width);
        known = (width, extent);
        Arrange();
        return known.Value.Size;
    }

    /// <summary>Puts every character back in its place and colour.</summary>
    public void Rebuild() => Refreshed().Place();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        isStale = true;
    }

    TextLayout Refreshed()
    {
        if (!isStale && language == Fonts.Preferred) return this;

        (isStale, language, wrapped, unwrapped) = (false, Fonts.Preferred, null, null);
        Markup.Read(CollectionsMarshal.AsSpan(source), characters);
        Arrange();
        return this;
    }
}
