/*
 * Keeps one white oval for each even pixel width, painted by Oval and added to the atlas the first
 * time that width is asked for; Draw tints it as it goes into the batch.
 */
namespace Marrowclatch.Engine;

/// <summary>Oval shadows, drawn for each width so that their pixels are as large as every other sprite's.</summary>
static class GroundShadow
{
    const int WidestPixels = 128;
    const float Flatness = 0.36f;

    static readonly Color Shade = new(0.07f, 0.06f, 0.18f, 0.32f);
    static readonly Sprite?[] ByHalfWidth = new Sprite?[WidestPixels / 2 + 1];

    public static void Draw(QuadBatch batch, Vector2 centre, float width, float opacity)
    {
        // A width of 1 unit gives a half of 8, so an oval 16 pixels wide and 6 high; the clamp
        // keeps half within the indexes of the cache.
        var half = Math.Clamp(Maths.Round(width * Sprite.PixelsPerUnit / 2), 1, WidestPixels / 2);
        var oval = ByHalfWidth[half] ??= Oval(half * 2);
        batch.Add(oval, Matrix3x2.CreateTranslation(centre), Shade.WithAlpha(Shade.A * opacity));
    }

    static Sprite Oval(int width)
    {
        var picture = new Bitmap(width, Math.Max(2, Maths.Round(width * Flatness)));
        var radii = new Vector2(picture.Width, picture.Height) / 2;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var fromCentre = (new Vector2(x + 0.5f, y + 0.5f) - radii) / radii;
                if (fromCentre.LengthSquared() <= 1) picture[x, y] = uint.MaxValue;
            }
        }
        return Atlas.Add("shadow", picture, new Vector2(width / 2, picture.Height / 2));
    }
}
