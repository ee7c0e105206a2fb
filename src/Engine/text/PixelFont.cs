/*
 * Builds the glyph tables of the regular and the bold weight, each on first use, from the drawings
 * under font. The constructor adds the derived characters to the drawn shapes, turns them all into
 * glyphs with a gap behind, and enters the blanks last. Bold first swaps or thickens the drawn
 * shapes, so its accented letters are composed from bold ones.
 */
namespace Marrowclatch.Engine;

/// <summary>One weight of the game's own font. All its measures are in font pixels.</summary>
sealed class PixelFont
{
    public const int Ascent = 9;
    public const int Descent = 2;
    public const int LineHeight = Ascent + Descent;
    public const int LetterGap = 1;

    const int IconGap = 2;
    const string BoldFile = "font/bold.font";

    static readonly (char Character, int Width)[] Blanks =
    [
        (' ', 3), ('\u00A0', 3), ('\u202F', 1), ('\t', 12), ('\u3000', 10),
        ('\n', 0), ('\r', 0), ('\u00AD', 0), ('\u200B', 0),
    ];

    static FontSheet Sheet => field ??=
        new(ContentFiles.In("font").Where(path => path != BoldFile).SelectMany(ContentFiles.Lines));

    /// <summary>
    /// The constructor writes derived characters into the dictionary it is given; the copy keeps
    /// them out of the sheet, which Bold starts from too.
    /// </summary>
    public static PixelFont Regular => field ??= new(new(Sheet.Shapes), Sheet.Marks);

    public static PixelFont Bold => field ??= MakeBold(new FontSheet(ContentFiles.Lines(BoldFile)));

    readonly Dictionary<int, Glyph> glyphs = [];

    PixelFont(Dictionary<char, Stencil> shapes, Dictionary<string, List<Stencil>> marks)
    {
        // Results go back into shapes, so an entry may build on a character derived before it, but
        // not on one derived after it.
        foreach (var (character, from, mark, line) in Sheet.Derived)
        {
            if (!shapes.TryGetValue(from, out var letter)) throw line.Error($"'{from}' is not drawn");

            if (mark == null) shapes[character] = letter;
            else if (marks.TryGetValue(mark, out var forms)) shapes[character] = letter.Under(BestCentred(forms, letter));
            else throw line.Error($"there is no mark '{mark}'");
        }

        foreach (var (character, shape) in shapes)
        {
            var gap = IsIcon(character) ? IconGap : LetterGap;
            glyphs[character] = new Glyph(shape, shape.Width + gap, kerns: char.IsLetter(character) || character is '.' or ',');
        }

        foreach (var (character, width) in Blanks) glyphs[character] = new Glyph(null, width);
    }

    public Glyph? Find(int character) => glyphs.GetValueOrDefault(character);

    static PixelFont MakeBold(FontSheet redrawn) => new(
        Sheet.Shapes.ToDictionary(
            pair => pair.Key,
            pair => redrawn.Shapes.GetValueOrDefault(pair.Key) ?? (IsIcon(pair.Key) ? pair.Value : pair.Value.Thickened())),
        Sheet.Marks.ToDictionary(pair => pair.Key, pair => redrawn.Marks.GetValueOrDefault(pair.Key, pair.Value)));

    /// <summary>
    /// An even difference in width centres exactly: a mark 3 wide over a letter 5 wide leaves 1
    /// column on each side, where one 2 wide would leave 2 and 1.
    /// </summary>
    static Stencil BestCentred(List<Stencil> forms, Stencil letter) =>
        forms.Find(form => (form.Width - letter.Width) % 2 == 0) ?? forms[0];

    static bool IsIcon(char character) => char.GetUnicodeCategory(character) == System.Globalization.UnicodeCategory.PrivateUse;
}
