namespace Marrowclatch.Game;

/// <summary>
/// Draws every damage number that is on, each at its own place, tilt and size. One renderer for them all keeps a
/// crowd's hundred numbers at once out of the sorting of the world's picture.
/// </summary>
public sealed class DamageNumbers : Renderer
{
    /// <summary>The size that a usual number holds, at which its pixels are the world's.</summary>
    const float HeldSize = 0.152f;

    /// <summary>How far past the edge of the view a number's centre may lie and some of it still show.</summary>
    const float Reach = 1.5f;

    readonly IReadOnlyList<DamagePopup> damagePopups;

    public DamageNumbers(IReadOnlyList<DamagePopup> damagePopups) => (this.damagePopups, Layer) = (damagePopups, DrawLayer.Numbers);

    protected override Rect Cover(in Matrix3x2 placement) => Camera.View;

    protected override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var seen = Camera.View.Grown(Reach);
        for (var i = 0; i < damagePopups.Count; i++)
        {
            var popup = damagePopups[i];
            var entity = popup.Entity;
            if (!entity.On || !seen.Contains(entity.Position)) continue;

            var matrix = Matrix3x2.CreateScale(popup.Size / HeldSize) * Matrix3x2.CreateRotation(entity.Rotation * Maths.ToRadians);
            matrix.Translation = PixelGrid.Snap(entity.Position);
            popup.textMesh.Draw(batch, matrix);
        }
    }
}
