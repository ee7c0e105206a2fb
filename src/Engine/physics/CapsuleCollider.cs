namespace Marrowclatch.Engine;

/// <summary>A rectangle with round ends, lying along the longer side of its size.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Resize(ref field, value); } = new(1, 2);

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale)
    {
        var halfSize = Size * scale / 2;
        var radius = MathF.Min(halfSize.X, halfSize.Y);
        return (halfSize - new Vector2(radius), radius);
    }
}
