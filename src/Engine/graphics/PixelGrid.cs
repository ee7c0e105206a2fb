namespace Marrowclatch.Engine;

/// <summary>The pixels of the world's picture, two to a sprite's pixel. What is drawn between them shimmers.</summary>
public static class PixelGrid
{
    public const int PerUnit = 2 * Sprite.PixelsPerUnit;

    public static Vector2 Snap(Vector2 point) => Vector2.Round(point * PerUnit) / PerUnit;

    /// <summary>Snaps an entity's drawn position. A child is snapped from its root, or the two would tremble apart.</summary>
    public static Vector2 Snap(Entity entity, Vector2 drawnAt)
    {
        if (entity.Parent is null) return Snap(drawnAt);

        // Offsets of exactly half a pixel are common, and rounding errors must not tip them now up and now down.
        const float Bias = 0.05f / PerUnit;
        var root = entity.Root.DrawPosition;
        return Snap(root) + Snap(drawnAt - root + new Vector2(Bias));
    }
}
