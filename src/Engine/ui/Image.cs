namespace Marrowclatch.Engine;

/// <summary>A sprite over a rectangle; one with a border is drawn as a nine-slice. Without a sprite it is a plain fill.</summary>
public sealed class Image : Graphic, ISpriteHolder
{
    /// <summary>Two screen pixels at 1280 × 720, and a whole number of them at every common larger size.</summary>
    public const float UsualPixelSize = 4;

    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>The canvas units that one of the sprite's pixels takes in borders, in tiles and at its natural size.</summary>
    public float PixelSize { get; set; } = UsualPixelSize;

    /// <summary>Repeats the sprite, or the middle and edges of a nine-slice, instead of stretching.</summary>
    public bool Tiled { get; set; }

    /// <summary>Draws the whole sprite undistorted, as large as the rectangle allows.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share of the picture that is shown, cut off along <see cref="FillFlow"/>.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public Flow FillFlow { get; set; }

    public Ink Ink { get; set; }

    public Vector2 NaturalSize => Sprite is null ? Box.Size : Sprite.PixelSize * PixelSize;

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 matrix, Color color)
    {
        var look = Look;
        var sprite = look.Sprite ?? Sprite ?? Atlas.Blank;
        var area = KeepAspect ? Fitted(sprite) : Box.Bounds;
        if (area.IsEmpty) return;

        Paint(batch, sprite, area, matrix, color, Ink);
        if (look.Glow > 0) Paint(batch, sprite, area, matrix, color.WithAlpha(color.A * look.Glow), Ink.Glow);
    }

    Rect Fitted(Sprite sprite)
    {
        var room = Box.Size / sprite.PixelSize;
        var size = sprite.PixelSize * MathF.Min(room.X, room.Y);
        return new Rect(-Box.Pivot * size, (Vector2.One - Box.Pivot) * size);
    }

    void Paint(QuadBatch batch, Sprite sprite, in Rect area, in Matrix3x2 matrix, Color color, Ink ink)
    {
        var border = KeepAspect ? default : sprite.Border;
        var (texels, packed) = (sprite.Texels, color.Packed);
        var filled = FillFlow.Strip(0, Fill);
        var shown = new Rect(area.At(filled.Min), area.At(filled.Max));
        var tiled = Tiled && Sprite is not null;

        // The atlas has y down, so the rows run from the sprite's last texel to its first.
        var columns = new Slice(area.Min.X, area.Max.X, texels.Min.X, texels.Max.X)
            .Cut(border.Left, border.Right, PixelSize, tiled, stackalloc Slice[Slice.MostPerAxis]);
        var rows = new Slice(area.Min.Y, area.Max.Y, texels.Max.Y, texels.Min.Y)
            .Cut(border.Bottom, border.Top, PixelSize, tiled, stackalloc Slice[Slice.MostPerAxis]);
        foreach (var wholeRow in rows)
        {
            if (wholeRow.Within(shown.Min.Y, shown.Max.Y) is not { } row) continue;

            foreach (var wholeColumn in columns)
            {
                if (wholeColumn.Within(shown.Min.X, shown.Max.X) is not { } column) continue;

                var patch = new Rect(new(column.From, row.From), new(column.To, row.To));
                var patchTexels = new Rect(new(column.FromTexel, row.ToTexel), new(column.ToTexel, row.FromTexel));
                batch.Add(patch, patchTexels, matrix, packed, ink);
            }
        }
    }
}
