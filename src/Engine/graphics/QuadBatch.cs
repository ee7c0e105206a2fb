namespace Marrowclatch.Engine;

/// <summary>How a quad's colour meets its picture and what lies beneath.</summary>
[Flags]
public enum Ink : uint
{
    /// <summary>The picture multiplied by the colour.</summary>
    Tinted = 0,

    /// <summary>The picture's shape filled with the colour.</summary>
    Solid = 1,

    /// <summary>Added to what lies beneath instead of covering it.</summary>
    Glow = 2,
}

/// <summary>A corner of a quad. Texel is in atlas pixels; the colour is <see cref="Color.Packed"/>, not premultiplied.</summary>
public record struct Vertex(Vector2 Position, Vector2 Texel, uint Color, Ink Ink);

/// <summary>Quads from the atlas, each four vertices: bottom left, bottom right, top right, top left.</summary>
public sealed class QuadBatch
{
    readonly List<(int FirstQuad, Rect? Clip)> clips = [];
    Vertex[] vertices = new Vertex[4096];

    public int Count { get; private set; }

    public Span<Vertex> Vertices => vertices.AsSpan(0, Count * 4);

    /// <summary>Where the clip changes; quads before the first entry are unclipped.</summary>
    public IReadOnlyList<(int FirstQuad, Rect? Clip)> Clips => clips;

    /// <summary>The rectangle outside which the quads added from now on are not drawn.</summary>
    public Rect? Clip
    {
        get;
        set
        {
            if (field != value) clips.Add((Count, field = value));
        }
    }

    public void Clear()
    {
        Clip = null;
        clips.Clear();
        Count = 0;
    }

    /// <summary>A sprite at its size in the world.</summary>
    public void Add(Sprite sprite, in Matrix3x2 matrix, Color color, Ink ink = Ink.Tinted) =>
        Add(sprite.Bounds, sprite.Texels, matrix, color.Packed, ink);

    /// <summary>Some texels stretched over an area, which the matrix then places.</summary>
    public void Add(in Rect area, in Rect texels, in Matrix3x2 matrix, uint color, Ink ink = Ink.Tinted)
    {
        var corner = Vector2.Transform(area.Min, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * area.Size.X;
        var up = new Vector2(matrix.M21, matrix.M22) * area.Size.Y;
        var quad = Append();
        quad[0] = new(corner, new Vector2(texels.Min.X, texels.Max.Y), color, ink);
        quad[1] = new(corner + across, texels.Max, color, ink);
        quad[2] = new(corner + across + up, new Vector2(texels.Max.X, texels.Min.Y), color, ink);
        quad[3] = new(corner + up, texels.Min, color, ink);
    }

    /// <summary>Room for one more quad, for the caller to fill.</summary>
    public Span<Vertex> Append()
    {
        if (Count * 4 == vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(Count++ * 4, 4);
    }
}
