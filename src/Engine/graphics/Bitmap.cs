namespace Marrowclatch.Engine;

/// <summary>Pixels as <see cref="Color.Packed"/>, top row first. Beyond its edges it is clear and stays so.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    public uint this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * width + x] : 0;
        set
        {
            if (Contains(x, y)) Pixels[y * width + x] = value;
        }
    }

    public bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    public bool IsInked(int x, int y) => this[x, y] >> 24 != 0;

    public bool TouchesInk(int x, int y) => IsInked(x - 1, y) || IsInked(x + 1, y) || IsInked(x, y - 1) || IsInked(x, y + 1);
}
