/*
 * Breaks the characters into lines and gives each its corners and colour. Arrange runs the steps
 * in order: BreakLines picks glyphs and fills lines, extent and splitsWord; Shrink repeats that at
 * smaller sizes while the result does not fit; Place then turns pen distances into positions in
 * the box. Place relies on the last BreakLines but changes none of its results, so it can be run
 * again alone to undo a caller's changes to the characters.
 */
using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

// Breaking the text into lines, and placing them in the box.
public sealed partial class TextLayout
{
    /// <summary>Forgives rounding in a box that was sized from the text's own measure.</summary>
    const float Tolerance = 0.01f;

    const int AlignColumns = 3;

    /// <summary>Characters from Start up to End; Bottom is the distance from the top of the text.</summary>
    readonly record struct Line(int Start, int End, float Width, float Baseline, float Bottom);

    readonly List<Line> lines = [];
    Vector2 extent;
    bool splitsWord;

    bool FitsBox => extent.X <= Box.Size.X + Tolerance && extent.Y <= Box.Size.Y + Tolerance;

    void Arrange()
    {
        var width = Wrap ? Box.Size.X : float.PositiveInfinity;
        BreakLines(scale: 1, width);
        if (ShrinkToFit) Shrink(width);
        Place();
    }

    void Shrink(float width)
    {
        var largest = 0f;
        foreach (ref var character in CollectionsMarshal.AsSpan(characters)) largest = Math.Max(largest, SizeOf(character));

        // One factor scales all sizes, so their proportions hold: when the largest goes from 40 to
        // 30, a 20 becomes 15. A word cut in two counts as not fitting, even if the cut lines stay
        // inside the box.
        for (var size = largest; size > Fonts.SmallestSize && (splitsWord || !FitsBox);)
        {
            size -= Fonts.SizeStep;
            BreakLines(size / largest, width);
        }
    }

    float SizeOf(in TextCharacter character) => character.Style.Size ?? Size;

    void BreakLines(float scale, float width)
    {
        var all = CollectionsMarshal.AsSpan(characters);
        foreach (ref var character in all)
        {
            character.PixelSize = Fonts.PixelSize(SizeOf(character) * scale + Tolerance);
            character.Glyph = Fonts.Find(character.Character.Value, character.PixelSize, Bold || character.Style.Bold);
        }

        lines.Clear();
        (extent, splitsWord) = (Vector2.Zero, false);
        // FillLine returns an index beyond start, which is what ends this loop. A newline that
        // closes the text starts no further line.
        for (var start = 0; start < all.Length; start = lines[^1].End) AddLine(all, start, FillLine(all, start, width));
    }

    /// <summary>Spaces the characters of one line, and returns where the next line starts.</summary>
    int FillLine(Span<TextCharacter> all, int start, float width)
    {
        var lastBreak = start;
        for (var i = start; i < all.Length; i++)
        {
            ref var current = ref all[i];
            var code = current.Character.Value;
            current.X = i == start ? 0 : all[i - 1].End - (all[i - 1].Glyph.Tucks(current.Glyph) ? current.PixelSize : 0);
            if (code == '\n') return i + 1;
            if (i == start || LineBreaks.IsSpace(code)) continue;

            // The break is noted before the width is tested, so a character that is too wide but
            // may start a line becomes the next line's first. Blanks never get this far and may
            // hang over the edge.
            if (LineBreaks.Allowed(all[i - 1].Character.Value, code)) lastBreak = i;
            if (InkEnd(current) <= width + Tolerance) continue;
            if (lastBreak > start) return lastBreak;

            // No break was found, so the word is cut here. The line's first character is never
            // tested, so even a box narrower than one character gets one per line.
            splitsWord = true;
            return i;
        }

        return all.Length;
    }

    void AddLine(Span<TextCharacter> all, int start, int end)
    {
        var (width, pixel) = (0f, 0f);
        foreach (ref var character in all[start..end])
        {
            if (LineBreaks.IsSpace(character.Character.Value)) continue;

            width = InkEnd(character);
            pixel = Math.Max(pixel, character.PixelSize);
        }

        // A line of blanks alone takes its height from its first character.
        if (pixel == 0) pixel = all[start].PixelSize;
        // With a pixel of 4 and a spacing of 1.5, a first line has its baseline at 36 and its
        // bottom at 44; the second adds 22 of leading, which gives 102 and 110.
        var leading = lines.Count > 0 ? (LineSpacing - 1) * PixelFont.LineHeight * pixel : 0;
        var baseline = extent.Y + leading + PixelFont.Ascent * pixel;
        extent = new Vector2(Math.Max(extent.X, width), baseline + PixelFont.Descent * pixel);
        lines.Add(new Line(start, end, width, baseline, extent.Y));
    }

    void Place()
    {
        var shown = lines.Count;
        while (Truncate && shown > 1 && lines[shown - 1].Bottom > Box.Size.Y + Tolerance) shown--;
        if (shown == 0) return;

        // Relies on TextAlign listing three columns to a row: Right is 5, so row 1 and column 2,
        // which puts half the free height above the text and all the free width to its left.
        var (row, column) = Math.DivRem((int)Align, AlignColumns);
        var top = Box.Max.Y - (Box.Size.Y - lines[shown - 1].Bottom) * row / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // The line is rounded as a whole, since rounding each character would make the gaps
            // between them uneven.
            var origin = OnScreenPixel(new(Box.Min.X + (Box.Size.X - line.Width) * column / 2, top - line.Baseline));
            foreach (ref var character in CollectionsMarshal.AsSpan(characters)[line.Start..line.End])
            {
                character.IsVisible = i < shown && character.Glyph.HasInk;
                character.Place(origin + new Vector2(character.X, 0));
                character.Paint(character.Style.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color);
            }
        }
    }

    /// <summary>The gap that follows a line's last character is no part of its width.</summary>
    static float InkEnd(in TextCharacter character) => character.End - PixelFont.LetterGap * character.PixelSize;

    static Vector2 OnScreenPixel(Vector2 point) => Vector2.Round(point / Fonts.UnitsPerScreenPixel) * Fonts.UnitsPerScreenPixel;
}
