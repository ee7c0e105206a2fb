namespace Marrowclatch.Game;

/// <summary>A pickup on the ground.</summary>
public sealed class FloorCollectibles : Component
{
    /// <summary>Readies a pooled pickup and puts it on the ground.</summary>
    public void Drop(Vector2 position) => (Position, Entity.On) = (position, true);
}
