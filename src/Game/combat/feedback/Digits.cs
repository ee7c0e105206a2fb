namespace Marrowclatch.Game;

/// <summary>A whole number in the fat figures of a fight, centred on the origin.</summary>
public sealed class Digits
{
    /// <summary>Neighbours share their edge.</summary>
    const float Pitch = 7f / Sprite.PixelsPerUnit;

    readonly Sprite[] faces = Sprites.Frames("fx_digit"), edges = Sprites.Frames("fx_digit_edge");
    readonly Color dark = Palette.Of('k');
    int number, count = 1;

    public Color Color { get; set; } = Color.White;

    public void SetNumber(int number)
    {
        (this.number, count) = (Math.Max(0, number), 1);
        for (var rest = this.number / 10; rest > 0; rest /= 10) count++;
    }

    public void Draw(QuadBatch batch, in Matrix3x2 matrix)
    {
        // Red would drown in a dark edge.
        DrawRow(batch, edges, matrix, Color == Color.White ? dark : Color.White, Ink.Solid);
        DrawRow(batch, faces, matrix, Color, Ink.Tinted);
    }

    void DrawRow(QuadBatch batch, Sprite[] figures, in Matrix3x2 matrix, Color color, Ink ink)
    {
        for (int place = 0, rest = number; place < count; place++, rest /= 10)
        {
            var shift = Matrix3x2.CreateTranslation(((count - 1) / 2f - place) * Pitch, 0);
            batch.Add(figures[rest % 10], shift * matrix, color, ink);
        }
    }
}
