namespace Marrowclatch.Engine;

/// <summary>The widths in pixels of the edges that a nine-slice keeps unstretched.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom);

/// <summary>A rectangle of the atlas. <see cref="Pivot"/> is in pixels from its bottom left corner.</summary>
public sealed class Sprite
{
    public const int PixelsPerUnit = 16;

    internal Sprite(string name, int x, int y, int width, int height, Vector2 pivot, Border border)
    {
        (Name, X, Y, Width, Height, Pivot, Border) = (name, x, y, width, height, pivot, border);
        Texels = new Rect(new Vector2(x, y), new Vector2(x + width, y + height));
        Bounds = new Rect(-pivot / PixelsPerUnit, (PixelSize - pivot) / PixelsPerUnit);
    }

    public string Name { get; }

    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Pivot { get; }

    public Border Border { get; }

    public Vector2 PixelSize => new(Width, Height);

    /// <summary>Where it lies in the atlas, in pixels with y down.</summary>
    public Rect Texels { get; }

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds { get; }

    /// <summary>A white line one pixel wide around the sprite's shape, with the same pivot.</summary>
    public Sprite Rim => field ??= TraceRim();

    /// <summary>A pixel counted from the top left; clear outside the sprite.</summary>
    public uint this[int x, int y] => (uint)x < (uint)Width && (uint)y < (uint)Height ? Atlas.Image[X + x, Y + y] : 0;

    public override string ToString() => Name;

    Sprite TraceRim()
    {
        var shape = new Bitmap(Width + 2, Height + 2);
        var rim = new Bitmap(shape.Width, shape.Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) shape[x + 1, y + 1] = this[x, y] >> 24 == byte.MaxValue ? this[x, y] : 0;
        }
        for (var y = 0; y < rim.Height; y++)
        {
            for (var x = 0; x < rim.Width; x++) rim[x, y] = !shape.IsInked(x, y) && shape.TouchesInk(x, y) ? uint.MaxValue : 0;
        }
        return Atlas.Add(Name + " rim", rim, Pivot + Vector2.One);
    }
}
