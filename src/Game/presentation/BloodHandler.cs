namespace Marrowclatch.Game;

/// <summary>Fades the splats that bugs leave.</summary>
public sealed class BloodHandler : Component
{
    public readonly List<SpriteRenderer> bloodSprites = [];
}
