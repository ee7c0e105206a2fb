namespace Marrowclatch.Game;

/// <summary>The accessibility colours of a map.</summary>
public sealed class OverlayMaker : Component
{
    public Color enemCol = Color.White, dangerCol = Color.White;
    public float strength;

    /// <summary>White, turned toward a colour by the overlay's strength.</summary>
    public Color Tint(Color color) => Color.Lerp(Color.White, color.WithAlpha(1), strength);
}
