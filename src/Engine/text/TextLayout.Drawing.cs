namespace Marrowclatch.Engine;

// Turning the placed characters into quads.
public sealed partial class TextLayout
{
    public TextEffect Effect { get; set; }

    public Color EffectColor { get; set; } = new(0.1f, 0.07f, 0.13f);

    /// <summary>
    /// Where set, the backing of a letter too dark to stand out from <see cref="EffectColor"/>, such as a deep blue word
    /// on a dark plate; it takes the place of the outline, not of the drop shadow. Only a text that asks for it has one.
    /// </summary>
    public Color? DarkLetterEffectColor { get; set; }

    /// <summary>Below this brightness a letter takes <see cref="DarkLetterEffectColor"/>.</summary>
    const float DarkLetter = 0.15f;

    bool IsOutlined => (Effect & TextEffect.Outline) != 0;

    /// <summary>Fading by opacity costs nothing, where changing <see cref="Color"/> sets the text anew.</summary>
    public void Draw(QuadBatch batch, in Matrix3x2 matrix, float opacity = 1)
    {
        // All backings go first, so that none covers a neighbouring character.
        if ((Effect & TextEffect.Shadow) != 0) DrawBackings(batch, matrix, opacity, drop: 1);
        if (IsOutlined) DrawBackings(batch, matrix, opacity, drop: 0);
        foreach (ref var character in Characters)
        {
            if (!character.IsVisible) continue;

            var quad = AddQuad(batch, character.Glyph.Sprite, character.Corners, matrix);
            for (var i = 0; i < quad.Length; i++)
            {
                quad[i].Color = character.Colors[i].WithAlpha(character.Colors[i].A * opacity).Packed;
            }
        }
    }

    void DrawBackings(QuadBatch batch, in Matrix3x2 matrix, float opacity, int drop)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (ref var character in Characters)
        {
            if (!character.IsVisible) continue;

            var sprite = IsOutlined ? character.Glyph.Outline : character.Glyph.Sprite;
            var growth = sprite.PixelSize / character.Glyph.Sprite.PixelSize;
            var centre = (character.Corners[0] + character.Corners[2]) / 2;
            var target = centre - new Vector2(0, drop * character.PixelSize);
            for (var i = 0; i < corners.Length; i++) corners[i] = target + (character.Corners[i] - centre) * growth;

            // Backings overlap, and would darken a fading text if they faded no faster than it does.
            var alpha = character.Colors[0].A * opacity;
            // A drop shadow stays a shadow, however dark its letter.
            var dark = drop == 0 && Brightness(character.Colors[0]) < DarkLetter;
            var backing = dark && DarkLetterEffectColor is { } light ? light : EffectColor;
            var color = backing.WithAlpha(backing.A * alpha * alpha).Packed;
            foreach (ref var vertex in AddQuad(batch, sprite, corners, matrix)) vertex.Color = color;
        }
    }

    static float Brightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    static Span<Vertex> AddQuad(QuadBatch batch, Sprite sprite, scoped ReadOnlySpan<Vector2> corners, scoped in Matrix3x2 matrix)
    {
        var (min, max) = sprite.Texels;
        ReadOnlySpan<Vector2> texels = [new(min.X, max.Y), max, new(max.X, min.Y), min];
        var quad = batch.Append();
        for (var i = 0; i < quad.Length; i++) quad[i] = new(Vector2.Transform(corners[i], matrix), texels[i], 0, Ink.Tinted);
        return quad;
    }
}
