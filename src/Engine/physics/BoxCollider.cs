/*
 * Measures a sharp-cornered box for the outline its base class caches.
 */
namespace Marrowclatch.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Resize(ref field, value); } = Vector2.One;

    /// <summary>
    /// Size (2, 1) at scale (3, 1) gives half-size (3, 0.5).
    /// </summary>
    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) => (Size * scale / 2, 0);
}
