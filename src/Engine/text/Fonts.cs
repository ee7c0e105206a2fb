namespace Marrowclatch.Engine;

/// <summary>Finds each character in the game's own font, or else in a font installed on the player's system.</summary>
public static class Fonts
{
    /// <summary>The size whose capitals are 9 pixels high at 1280 x 720. Nothing is drawn smaller.</summary>
    public const float SmallestSize = 26;

    /// <summary>Sizes this far apart differ by one canvas unit in the side of a font pixel.</summary>
    public const float SizeStep = 10;

    const char Missing = '\uFFFD';

    /// <summary>Installed fonts are rasterised for a window of 1280 x 720, where a screen pixel is two canvas units.</summary>
    internal const float UnitsPerScreenPixel = 2;

    /// <summary>Texels to a font pixel. Larger text reuses the densest characters, which spares the atlas.</summary>
    const float HighestDensity = 3;

    static readonly CjkLanguage[] Languages = Enum.GetValues<CjkLanguage>();
    static readonly Dictionary<CjkLanguage, InstalledFont?> Installed = [];

    /// <summary>Whose forms are drawn for the characters that these languages share.</summary>
    public static CjkLanguage Preferred { get; set; }

    /// <summary>The side of a font pixel in canvas units: whole units where there is room, so that strokes stay even.</summary>
    public static float PixelSize(float size) => Math.Max(SmallestSize / SizeStep, MathF.Floor(size / SizeStep));

    public static float LineHeight(float size) => PixelFont.LineHeight * PixelSize(size);

    public static bool IsInstalled(CjkLanguage language) => InstalledFor(language) != null;

    public static bool CanShow(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (PixelFont.Regular.Find(rune.Value) == null && InstalledWith(rune.Value) == null) return false;
        }

        return true;
    }

    public static void Reset() => Preferred = default;

    /// <summary>A character that no font has is drawn as an empty box.</summary>
    internal static Glyph Find(int character, float pixelSize, bool bold)
    {
        var own = bold ? PixelFont.Bold : PixelFont.Regular;
        var density = Math.Min(pixelSize / UnitsPerScreenPixel, HighestDensity);
        return own.Find(character) ?? InstalledWith(character)?.Find(character, density, bold) ?? own.Find(Missing)!;
    }

    static InstalledFont? InstalledWith(int character)
    {
        if (InstalledFor(Preferred) is { } preferred && preferred.Has(character)) return preferred;

        foreach (var language in Languages)
        {
            if (InstalledFor(language) is { } font && font.Has(character)) return font;
        }

        return null;
    }

    static InstalledFont? InstalledFor(CjkLanguage language) =>
        Installed.TryGetValue(language, out var font) ? font : Installed[language] = FontFinder.Open(language);
}
