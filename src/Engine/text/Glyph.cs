namespace Marrowclatch.Engine;

/// <summary>A character of one font, measured in font pixels. It enters the atlas when it is drawn.</summary>
/// <param name="shape">None for a blank.</param>
/// <param name="density">Texels to a font pixel.</param>
sealed class Glyph(Stencil? shape, float advance, float density = 1, bool kerns = false)
{
    /// <summary>Clear texels around the picture, so that its outer strokes are filtered like its inner ones.</summary>
    const int Padding = 1;

    readonly uint leftEdge = kerns ? shape!.Profile(0) : uint.MaxValue;
    readonly uint rightEdge = kerns ? shape!.Profile(shape.Width - 1) : uint.MaxValue;

    (Sprite? Sprite, int Page) plain, outline;

    public float Advance => advance;

    public bool HasInk => shape != null;

    /// <summary>What the sprite covers, from the pen on the baseline.</summary>
    public Rect Bounds { get; } = shape == null ? default : new Rect(
        new Vector2(shape.Left - Padding, shape.Top - shape.Height - Padding) / density,
        new Vector2(shape.Left + shape.Width + Padding, shape.Top + Padding) / density);

    public Sprite Sprite => InAtlas(ref plain, swelling: 0);

    /// <summary>The character swollen by about a font pixel, around the same centre.</summary>
    public Sprite Outline => InAtlas(ref outline, swelling: (int)density);

    /// <summary>Whether the gap before the next letter can close without the two touching, as in "To".</summary>
    public bool Tucks(Glyph next) => ((rightEdge | rightEdge << 1 | rightEdge >> 1) & next.leftEdge) == 0;

    Sprite InAtlas(ref (Sprite? Sprite, int Page) packed, int swelling)
    {
        if (packed.Sprite is null || packed.Page != Atlas.LetterPage)
            packed = (Pack(swelling > 0 ? shape!.Grown(swelling) : shape!), Atlas.LetterPage);

        return packed.Sprite;
    }

    static Sprite Pack(Stencil stencil)
    {
        var picture = new Bitmap(stencil.Width + 2 * Padding, stencil.Height + 2 * Padding);
        for (var y = 0; y < stencil.Height; y++)
        {
            for (var x = 0; x < stencil.Width; x++)
            {
                var ink = (float)stencil[x, y] / Stencil.Solid;
                if (ink > 0) picture[x + Padding, y + Padding] = Color.White.WithAlpha(ink).Packed;
            }
        }

        return Atlas.AddLetter(picture);
    }
}
