namespace Marrowclatch.Engine;

/// <summary>Draws a sprite, with a shadow on the ground, a coloured rim and a flash where they are asked for.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    const float Pixel = 1f / Sprite.PixelsPerUnit;

    /// <summary>A shadow's centre lies this far above the sprite's lower edge, so that the feet stand in it.</summary>
    const float ShadowRise = 3 * Pixel;

    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The size to cover in place of the sprite's own. The pivot keeps its relative place.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>How far the sprite is filled with <see cref="FlashColor"/>, 0 to 1.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>The colour of a line one pixel wide around the sprite's shape; clear for none.</summary>
    public Color Rim { get; set; }

    /// <summary>
    /// Draws the rim with the shadows, so that a crowd has one line around it and none within. A flashing sprite keeps
    /// its own line, or neighbours would melt into one blot.
    /// </summary>
    public bool RimBeneath { get; set; }

    /// <summary>The width of the oval shadow under the sprite's lower edge, before the entity's scale; 0 for none.</summary>
    public float ShadowWidth { get; set; }

    /// <summary>Moves the shadow in the world: down by the height of something that flies.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>How much of the sprite's lower end is hidden, and its shadow with it, as when wading through wheat.</summary>
    public float Sunk { get; set; }

    protected internal override Rect Cover(in Matrix3x2 placement)
    {
        if (Sprite is null || Color.A <= 0) return Nowhere;

        // The margin is for the rim and for a shadow that sticks out below.
        var cover = AreaOf(Sprite).Grown(Pixel + ShadowWidth / 2).Placed(Flipped(placement));
        if (ShadowOffset == Vector2.Zero) return cover;

        return Including(Including(cover, cover.Min + ShadowOffset), cover.Max + ShadowOffset);
    }

    protected internal override float Foot(in Matrix3x2 placement) =>
        placement.M32 + (Sprite is null ? 0 : AreaOf(Sprite).Min.Y * new Vector2(placement.M21, placement.M22).Length());

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var sprite = Sprite!;
        var matrix = Flipped(placement);
        var area = AreaOf(sprite);
        if (Tiled)
        {
            DrawTiles(batch, sprite, area, matrix);
            return;
        }

        if (!RimBeneath || Flash > 0) DrawRim(batch, matrix);
        DrawUnsunk(batch, sprite, matrix, Color, Ink, area);
        if (Flash > 0) DrawUnsunk(batch, sprite, matrix, FlashColor.WithAlpha(Flash * Color.A), Ink.Solid, area);
    }

    protected internal override void DrawShadow(QuadBatch batch, in Matrix3x2 placement)
    {
        if (ShadowWidth > 0 && Sunk <= 0)
        {
            var width = ShadowWidth * new Vector2(placement.M11, placement.M12).Length();
            var offset = ShadowOffset + new Vector2(0, Foot(placement) - placement.M32 + ShadowRise);
            GroundShadow.Draw(batch, placement.Translation + PixelGrid.Snap(offset), width, Color.A);
        }
        if (RimBeneath) DrawRim(batch, Flipped(placement));
    }

    internal void DrawOuterRim(QuadBatch batch, in Matrix3x2 placement, Color color) =>
        DrawUnsunk(batch, Sprite!.Rim.Rim, Flipped(placement), color, Ink.Solid, AreaOf(Sprite).Grown(2 * Pixel));

    void DrawRim(QuadBatch batch, in Matrix3x2 matrix)
    {
        if (Rim.A <= 0) return;

        DrawUnsunk(batch, Sprite!.Rim, matrix, Rim.WithAlpha(Rim.A * Color.A), Ink.Solid, AreaOf(Sprite).Grown(Pixel));
    }

    void DrawUnsunk(QuadBatch batch, Sprite sprite, in Matrix3x2 matrix, Color color, Ink ink, Rect area)
    {
        var texels = sprite.Texels;
        if (Sunk > 0)
        {
            var hidden = Maths.Share(area.Min.Y, area.Max.Y, AreaOf(Sprite!).Min.Y + Sunk);
            area = area with { Min = area.Min + new Vector2(0, area.Size.Y * hidden) };
            texels = texels with { Max = texels.Max - new Vector2(0, sprite.Height * hidden) };
        }
        batch.Add(area, texels, matrix, color.Packed, ink);
    }

    void DrawTiles(QuadBatch batch, Sprite sprite, in Rect area, in Matrix3x2 matrix)
    {
        var step = sprite.Bounds.Size;
        var color = Color.Packed;
        for (var y = area.Min.Y; y < area.Max.Y; y += step.Y)
        {
            for (var x = area.Min.X; x < area.Max.X; x += step.X)
            {
                var piece = area.Intersect(new Rect(new Vector2(x, y), new Vector2(x, y) + step));
                var pixels = piece.Size * Sprite.PixelsPerUnit;
                var corner = new Vector2(sprite.Texels.Min.X, sprite.Texels.Max.Y - pixels.Y);
                batch.Add(piece, new Rect(corner, corner + pixels), matrix, color, Ink);
            }
        }
    }

    Rect AreaOf(Sprite sprite)
    {
        if (Size is not { } size) return sprite.Bounds;

        var corner = -sprite.Pivot / sprite.PixelSize * size;
        return new Rect(corner, corner + size);
    }

    Matrix3x2 Flipped(Matrix3x2 matrix)
    {
        if (FlipX) (matrix.M11, matrix.M12) = (-matrix.M11, -matrix.M12);
        if (FlipY) (matrix.M21, matrix.M22) = (-matrix.M21, -matrix.M22);
        return matrix;
    }
}
