namespace Marrowclatch.Engine;

/// <summary>A circle. It stays round on a stretched object, taking the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) =>
        (Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}
