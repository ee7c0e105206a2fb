namespace Marrowclatch.Game;

/// <summary>A bouncing slice of lemon.</summary>
public sealed class LemonDisk : Component
{
    public int damageDealt;
}
