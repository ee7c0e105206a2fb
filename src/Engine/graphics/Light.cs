namespace Marrowclatch.Engine;

/// <summary>
/// A pool of light on the ground around its entity, such as a muzzle flash throws. Its colour's opacity is its strength.
/// It lies flat on the ground, so it neither turns nor flips with its entity.
/// </summary>
public sealed class Light : Renderer
{
    const int WidestPixels = 256;

    /// <summary>The ground is seen at a slant, so a round pool looks this much lower than wide.</summary>
    const float Flatness = 0.75f;

    /// <summary>Steps from the rim to the centre. Pixels between two steps are dithered, so the pool stays pixel art.</summary>
    const int Steps = 6;

    static readonly Sprite?[] ByRadius = new Sprite?[WidestPixels / 2 + 1];

    /// <summary>
    /// A 4 × 4 ordered dither: the share of its step by which each pixel of a tile must be lit before it takes that step.
    /// </summary>
    static readonly float[] Threshold = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public Light() => Layer = DrawLayer.Light;

    /// <summary>How far it reaches to either side of its centre, in world units.</summary>
    public float Radius { get; set; } = 1;

    protected internal override Rect Cover(in Matrix3x2 placement) =>
        Color.A <= 0 ? Nowhere : Pool().Bounds.Placed(Matrix3x2.CreateTranslation(placement.Translation));

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 placement) =>
        batch.Add(Pool(), Matrix3x2.CreateTranslation(placement.Translation), Color);

    Sprite Pool()
    {
        var radius = Math.Clamp(Maths.Round(Radius * Sprite.PixelsPerUnit), 1, WidestPixels / 2);
        return ByRadius[radius] ??= Paint(radius);
    }

    /// <summary>White, and as opaque as it is lit: strongest in the middle, and falling off gently to nothing at the rim.</summary>
    static Sprite Paint(int radius)
    {
        var picture = new Bitmap(2 * radius, Math.Max(2, Maths.Round(2 * radius * Flatness)));
        var radii = new Vector2(picture.Width, picture.Height) / 2;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var fromCentre = ((new Vector2(x + 0.5f, y + 0.5f) - radii) / radii).LengthSquared();
                if (fromCentre >= 1) continue;

                var lit = (1 - fromCentre) * (1 - fromCentre) * Steps;
                var step = MathF.Floor(lit) + (lit % 1 > (Threshold[y % 4 * 4 + x % 4] + 0.5f) / 16 ? 1 : 0);
                picture[x, y] = Color.White.WithAlpha(step / Steps).Packed;
            }
        }
        return Atlas.Add("light", picture, radii);
    }
}
