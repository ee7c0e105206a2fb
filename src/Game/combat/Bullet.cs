namespace Marrowclatch.Game;

/// <summary>A shot of the gun.</summary>
public sealed class Bullet : Component
{
    public void Kill() => Entity.On = false;
}
