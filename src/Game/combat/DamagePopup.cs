namespace Marrowclatch.Game;

/// <summary>One damage number.</summary>
public sealed class DamagePopup : Component
{
    public readonly TextLayout textMesh = new();
    public float startSize;
}
