namespace Marrowclatch.Game;

/// <summary>A bar that floats upright over or under the player, a boss or an elite, however that one turns.</summary>
public sealed class WorldBar : Renderer
{
    const float Pixel = 1f / Sprite.PixelsPerUnit;

    readonly float width, height;
    float maximum = 1;

    public WorldBar(float width, float height) =>
        (this.width, this.height, Layer, Color) = (width, height, DrawLayer.Overhead, Palette.Of('R'));

    /// <summary>In pixels, with the frame.</summary>
    public int Thickness { get; init; } = 5;
    public float Value { get; set; } = 1;

    /// <summary>Sets the maximum, and shows the bar full.</summary>
    public void Fill(float health) => Value = maximum = health;

    protected override Rect Cover(in Matrix3x2 placement) =>
        Rect.Around(placement.Translation + new Vector2(0, height), new Vector2(width, Thickness * Pixel));

    protected override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var frame = Cover(placement);
        var well = frame.Grown(-Pixel);
        var filled = well with { Max = well.Max with { X = Maths.Lerp(well.Min.X, well.Max.X, Value / maximum) } };
        Paint(batch, frame, Palette.Of('k').WithAlpha(Color.A));
        Paint(batch, well, Palette.Of('1').WithAlpha(Color.A));
        Paint(batch, filled, Color);
        Paint(batch, filled with { Min = filled.Min with { Y = filled.Max.Y - Pixel } }, Color.White.WithAlpha(0.4f * Color.A));
    }

    static void Paint(QuadBatch batch, in Rect area, Color color) =>
        batch.Add(area, Atlas.Blank.Texels, Matrix3x2.Identity, color.Packed);
}
