namespace Marrowclatch.Game;

/// <summary>A bright ring around a faint disc, drawn row by row so that its pixels stay crisp at any size.</summary>
public sealed class PixelRing : Renderer
{
    const float Pixel = 1f / Sprite.PixelsPerUnit;

    /// <summary>Before the entity's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>In pixels, whatever the scale.</summary>
    public int Thickness { get; init; } = 3;

    /// <summary>The disc's opacity as a share of the ring's.</summary>
    public float Inside { get; init; } = 0.2f;

    protected override Rect Cover(in Matrix3x2 placement) =>
        Rect.Around(placement.Translation, new Vector2(2 * Radius * Entity.Scale.X));

    protected override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var centre = placement.Translation;
        var toWorld = Matrix3x2.CreateScale(Pixel) * Matrix3x2.CreateTranslation(centre);
        var radius = Radius * Entity.Scale.X / Pixel;
        var view = Camera.View.Grown(1);
        var first = Maths.Floor(MathF.Max(-radius, (view.Min.Y - centre.Y) / Pixel));
        var last = MathF.Min(radius, (view.Max.Y - centre.Y) / Pixel);
        var (ring, disc) = (Color.Packed, Color.WithAlpha(Color.A * Inside).Packed);
        for (var row = first; row < last; row++)
        {
            var (outer, inner) = (HalfWidth(radius, row), HalfWidth(MathF.Max(0, radius - Thickness), row));
            Span(-outer, -inner, ring);
            Span(-inner, inner, disc);
            Span(inner, outer, ring);

            void Span(float left, float right, uint color) =>
                batch.Add(new Rect(new(left, row), new(right, row + 1)), Atlas.Blank.Texels, toWorld, color);
        }
    }

    static float HalfWidth(float radius, int row) =>
        MathF.Round(MathF.Sqrt(MathF.Max(0, radius * radius - (row + 0.5f) * (row + 0.5f))));
}
