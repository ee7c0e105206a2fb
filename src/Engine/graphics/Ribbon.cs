namespace Marrowclatch.Engine;

/// <summary>A band through some points, whose width and colour change evenly from its start to its end.</summary>
public abstract class Ribbon : Renderer
{
    const float DefaultWidth = 2f / Sprite.PixelsPerUnit;

    /// <summary>How many times its width the band may swell to keep a sharp corner closed.</summary>
    const float LongestMitre = 2;

    protected Ribbon() => Layer = DrawLayer.Effects;

    public float StartWidth { get; set; } = DefaultWidth;

    public float EndWidth { get; set; } = DefaultWidth;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        get => MathF.Max(StartWidth, EndWidth);
        set => StartWidth = EndWidth = value;
    }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>A picture that points right, laid end to end in place of the band: a chain's link.</summary>
    public Sprite? Link { get; set; }

    /// <summary>The points in the world, from the start to the end.</summary>
    protected abstract ReadOnlySpan<Vector2> Path(in Matrix3x2 placement);

    protected internal override Rect Cover(in Matrix3x2 placement)
    {
        var cover = Nowhere;
        foreach (var point in Path(placement)) cover = Including(cover, point);
        return cover.Grown(Link?.Bounds.Size.Y ?? Width);
    }

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var path = Path(placement);
        var length = 0f;
        for (var i = 1; i < path.Length; i++) length += path[i].DistanceTo(path[i - 1]);
        if (length == 0) return;

        if (Link is null) DrawBand(batch, path, length);
        else DrawLinks(batch, path, length, Link);
    }

    /// <summary>The offset from a point to the band's left edge, for a band of width 2.</summary>
    static Vector2 SideAt(ReadOnlySpan<Vector2> path, int i)
    {
        var arriving = i > 0 ? (path[i] - path[i - 1]).Unit() : Vector2.Zero;
        var leaving = i < path.Length - 1 ? (path[i + 1] - path[i]).Unit() : Vector2.Zero;
        var along = (arriving + leaving).Unit();
        var narrowing = MathF.Max(Vector2.Dot(along, arriving), Vector2.Dot(along, leaving));
        return new Vector2(-along.Y, along.X) / MathF.Max(narrowing, 1 / LongestMitre);
    }

    void DrawBand(QuadBatch batch, ReadOnlySpan<Vector2> path, float length)
    {
        var travelled = 0f;
        var from = EdgesAt(path, 0, 0);
        for (var i = 1; i < path.Length; i++)
        {
            travelled += path[i].DistanceTo(path[i - 1]);
            var to = EdgesAt(path, i, travelled / length);
            var quad = batch.Append();
            (quad[0], quad[1], quad[2], quad[3]) = (from.Right, to.Right, to.Left, from.Left);
            from = to;
        }
    }

    (Vertex Left, Vertex Right) EdgesAt(ReadOnlySpan<Vector2> path, int i, float share)
    {
        var side = SideAt(path, i) * (Maths.Lerp(StartWidth, EndWidth, share) / 2);
        var left = new Vertex(path[i] + side, Atlas.Blank.Texels.Centre, ColorAt(share).Packed, Ink);
        return (left, left with { Position = path[i] - side });
    }

    void DrawLinks(QuadBatch batch, ReadOnlySpan<Vector2> path, float length, Sprite link)
    {
        var spacing = link.Bounds.Size.X;
        var next = spacing / 2;
        var travelled = 0f;
        for (var i = 1; i < path.Length; i++)
        {
            var stretch = path[i] - path[i - 1];
            var along = stretch.Unit();
            for (; next < travelled + stretch.Length(); next += spacing)
            {
                var at = path[i - 1] + along * (next - travelled);
                batch.Add(link, new Matrix3x2(along.X, along.Y, -along.Y, along.X, at.X, at.Y), ColorAt(next / length), Ink);
            }
            travelled += stretch.Length();
        }
    }

    Color ColorAt(float share) => Color * Color.Lerp(StartColor, EndColor, share);
}
