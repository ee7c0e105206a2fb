/*
 * Holds the symbols row by row from the top and changes them one cell at a time through Paint.
 * Reads and writes by coordinate go through IndexOf, which wraps them or finds nothing outside, so
 * callers need not clip. ToBitmap comes last and looks up each symbol's pixel value.
 */
namespace Marrowclatch.Engine;

/// <summary>One frame while it is painted: a grid of palette symbols.</summary>
sealed class Sketch(int width, int height)
{
    const char Erase = '_';
    const char Lighten = '+';
    const char Darken = '-';

    readonly char[] cells = new string(Palette.Nothing, width * height).ToCharArray();

    public int Width => width;

    public int Height => height;

    /// <summary>For tiles: what leaves over one edge comes in over the other.</summary>
    public bool Wraps { get; set; }

    public char this[int x, int y] => IndexOf(x, y) is { } index ? cells[index] : Palette.Nothing;

    public static bool IsPaint(char symbol) => symbol is Erase or Lighten or Darken || Palette.Has(symbol);

    public bool IsInked(int x, int y) => this[x, y] is not (Palette.Nothing or Palette.Shadow);

    /// <summary>
    /// Nothing leaves the cell as it is, and only Erase empties it. A shadow darkens ink but merely
    /// replaces an empty or shadowed cell, so shadows do not add up.
    /// </summary>
    public void Paint(int x, int y, char paint)
    {
        if (paint == Palette.Nothing || IndexOf(x, y) is not { } index) return;

        cells[index] = paint switch
        {
            Erase => Palette.Nothing,
            Lighten => Palette.Shift(cells[index], 1),
            Darken => Palette.Shift(cells[index], -1),
            Palette.Shadow when IsInked(x, y) => Palette.Shift(cells[index], -1),
            _ => paint,
        };
    }

    public void MirrorLeftHalf()
    {
        for (var y = 0; y < height; y++)
        {
            // With an odd width the middle column stays: of 5 columns, 0 and 1 go to 4 and 3.
            for (var x = 0; x < width / 2; x++) cells[y * width + width - 1 - x] = cells[y * width + x];
        }
    }

    public void Drain()
    {
        for (var i = 0; i < cells.Length; i++) cells[i] = Palette.Drained(cells[i]);
    }

    public void Outline(char paint)
    {
        // Found before any is painted, or fresh outline would count as ink and the border would
        // spread.
        var border = new List<(int X, int Y)>();
        for (var i = 0; i < cells.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            if (!IsInked(x, y) && TouchesInk(x, y)) border.Add((x, y));
        }
        foreach (var (x, y) in border) Paint(x, y, paint);
    }

    public Bitmap ToBitmap()
    {
        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < cells.Length; i++) bitmap.Pixels[i] = Palette.Packed[cells[i]];
        return bitmap;
    }

    bool TouchesInk(int x, int y) => IsInked(x - 1, y) || IsInked(x + 1, y) || IsInked(x, y - 1) || IsInked(x, y + 1);

    int? IndexOf(int x, int y)
    {
        if (Wraps) return Maths.Wrap(y, height) * width + Maths.Wrap(x, width);
        // As unsigned, -1 becomes a huge number, so one comparison checks both ends.
        return (uint)x < (uint)width && (uint)y < (uint)height ? y * width + x : null;
    }
}
