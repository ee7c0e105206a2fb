namespace Marrowclatch.Engine;

/// <summary>
/// The one texture that everything is drawn from. Art stays for as long as the process. Letters, of which some languages have
/// no end, go on two pages that take turns: one is written over only when the other is full, so never while it is on the screen.
/// </summary>
public static class Atlas
{
    public const int ArtWidth = ArtColumns * AtlasPage.ColumnWidth;
    public const int Width = ArtWidth + AtlasPage.ColumnWidth;
    public const int Height = 4096;

    const int ArtColumns = 5;

    /// <summary>Each picture's edge is repeated this far around it, so that filtering never reaches a neighbour.</summary>
    const int Margin = 1;

    static readonly AtlasPage Art = new(0, 0, ArtColumns, Height);
    static readonly AtlasPage[] LetterPages = [new(ArtWidth, 0, 1, Height / 2), new(ArtWidth, Height / 2, 1, Height / 2)];
    static readonly List<Rect> Placed = [];

    public static Bitmap Image { get; } = new(Width, Height);

    /// <summary>Every area written so far, oldest first: a renderer uploads those it has not seen.</summary>
    public static IReadOnlyList<Rect> WrittenAreas => Placed;

    /// <summary>One white pixel, for lines and plain fills.</summary>
    public static Sprite Blank { get; } = Add("blank", new Bitmap(1, 1) { [0, 0] = uint.MaxValue });

    /// <summary>Counts the pages of letters that were filled. A letter from an earlier page has to be added again.</summary>
    internal static int LetterPage { get; private set; }

    /// <summary>Copies a picture in. Its pivot, in pixels from the bottom left, is its centre unless given.</summary>
    public static Sprite Add(string name, Bitmap picture, Vector2? pivot = null, Border border = default) =>
        TryAdd(Art, name, picture, pivot, border) ?? throw new InvalidOperationException($"No room in the atlas for {name}");

    internal static Sprite AddLetter(Bitmap picture)
    {
        if (TryAdd(LetterPages[LetterPage % 2], "letter", picture) is { } sprite) return sprite;

        var fresh = LetterPages[++LetterPage % 2];
        fresh.Clear();
        return TryAdd(fresh, "letter", picture)!;
    }

    static Sprite? TryAdd(AtlasPage page, string name, Bitmap picture, Vector2? pivot = null, Border border = default)
    {
        var (width, height) = (picture.Width + 2 * Margin, picture.Height + 2 * Margin);
        if (page.Reserve(width, height) is not var (left, top)) return null;

        for (var y = 0; y < height; y++)
        {
            var source = picture.Pixels.AsSpan(Math.Clamp(y - Margin, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = Image.Pixels.AsSpan((top + y) * Width + left, width);
            row[..Margin].Fill(source[0]);
            source.CopyTo(row[Margin..]);
            row[^Margin..].Fill(source[^1]);
        }
        Placed.Add(new Rect(new Vector2(left, top), new Vector2(left + width, top + height)));

        var centre = new Vector2(picture.Width, picture.Height) / 2;
        return new Sprite(name, left + Margin, top + Margin, picture.Width, picture.Height, pivot ?? centre, border);
    }
}
