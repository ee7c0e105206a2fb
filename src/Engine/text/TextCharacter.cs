using System.Runtime.CompilerServices;
using System.Text;

namespace Marrowclatch.Engine;

/// <summary>A character of a laid-out text. A caller may move and recolour its corners.</summary>
public struct TextCharacter
{
    /// <summary>Bottom left, bottom right, top right, top left.</summary>
    public InlineArray4<Vector2> Corners;

    public InlineArray4<Color> Colors;

    internal Glyph Glyph;
    internal TextStyle Style;
    internal float PixelSize;

    /// <summary>The pen's distance from the start of the line.</summary>
    internal float X;

    public Rune Character { get; internal set; }

    /// <summary>False for blanks, and for the lines that were cut off.</summary>
    public bool IsVisible { get; internal set; }

    internal readonly float End => X + Glyph.Advance * PixelSize;

    public void Move(Vector2 by)
    {
        foreach (ref var corner in Corners) corner += by;
    }

    public void Paint(Color color) => ((Span<Color>)Colors).Fill(color);

    internal void Place(Vector2 pen)
    {
        var min = pen + Glyph.Bounds.Min * PixelSize;
        var max = pen + Glyph.Bounds.Max * PixelSize;
        (Corners[0], Corners[1], Corners[2], Corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
    }
}
