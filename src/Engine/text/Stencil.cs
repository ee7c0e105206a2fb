namespace Marrowclatch.Engine;

/// <summary>A character's shape as ink per texel. Its upper left corner is measured from the pen on the baseline.</summary>
sealed class Stencil(int left, int top, int width, int height)
{
    public const byte Solid = 255;

    public int Left => left;
    public int Top => top;
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row, from the top.</summary>
    public byte[] Ink { get; } = new byte[width * height];

    public byte this[int x, int y] => x >= 0 && x < width && y >= 0 && y < height ? Ink[y * width + x] : (byte)0;

    public static Stencil Paint(int left, int top, int width, int height, Func<int, int, byte> inkAt)
    {
        var stencil = new Stencil(left, top, width, height);
        for (var i = 0; i < stencil.Ink.Length; i++) stencil.Ink[i] = inkAt(i % width, i / width);
        return stencil;
    }

    public Stencil WithoutBlankRows()
    {
        var first = Ink.IndexOfAnyExcept((byte)0) / width;
        var last = Ink.LastIndexOfAnyExcept((byte)0) / width;
        return Paint(left, top - first, width, last - first + 1, (x, y) => this[x, y + first]);
    }

    /// <summary>Every upright stroke one texel wider.</summary>
    public Stencil Thickened() => Paint(left, top, width + 1, height, (x, y) => Math.Max(this[x, y], this[x - 1, y]));

    /// <summary>Swollen on all sides: what is drawn behind a character to outline it.</summary>
    public Stencil Grown(int by) => Paint(left - by, top + by, width + 2 * by, height + 2 * by, (x, y) =>
    {
        byte most = 0;
        for (var dy = -2 * by; dy <= 0; dy++)
        {
            for (var dx = -2 * by; dx <= 0; dx++) most = Math.Max(most, this[x + dx, y + dy]);
        }

        return most;
    });

    /// <summary>With an accent in the middle above it, one blank row apart. A wide accent widens a narrow letter.</summary>
    public Stencil Under(Stencil mark)
    {
        var wide = Math.Max(width, mark.Width);
        var rise = mark.Height + 1;
        var letterX = (wide - width) / 2;
        var markX = (wide - mark.Width + 1) / 2;
        return Paint(left, top + rise, wide, height + rise, (x, y) => Math.Max(mark[x - markX, y], this[x - letterX, y - rise]));
    }

    /// <summary>A bit for each inked texel of a column, such that equal heights above the baseline share a bit.</summary>
    public uint Profile(int column)
    {
        const int BaselineBit = 16;
        uint bits = 0;
        for (var y = 0; y < height; y++)
        {
            if (this[column, y] > 0) bits |= 1u << (BaselineBit + top - y);
        }

        return bits;
    }
}
