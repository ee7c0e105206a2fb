namespace Marrowclatch.Game;

/// <summary>Keeps a shadow under a sprite that fades in and out.</summary>
public sealed class ChargingOutlineController(SpriteRenderer thisSpriteRend, SpriteRenderer shadowSpriteRend) : Component
{
    const float DarkestShadow = 0.39215f;

    static readonly Vector2 ShadowOffset = new(0, -0.125f);

    protected override void OnFrame()
    {
        shadowSpriteRend.Color = shadowSpriteRend.Color.WithAlpha(MathF.Min(thisSpriteRend.Color.A, DarkestShadow));
        shadowSpriteRend.Position = Position + ShadowOffset;
    }
}
