namespace Marrowclatch.Game;

// The wobble, the white flash of a hit, the status icons and the coloured rim.
public sealed partial class Enemy
{
    const float RotAngMax = 10, RotSpeed = 6.4f;
    const float FlashLength = 0.15f;

    static readonly Color NormalOutlineColor = Color.Red;
    static readonly Color CorruptionOutlineColor = new(0.9098f, 0.1803f, 0.7568f);

    float flashTimer;

    public required SpriteRenderer _spriteRenderer { get; init; }

    public required Flipbook anim { get; init; }

    public required StatusIcons spawnedIcons { get; init; }

    /// <summary>Gives the rim its colour, or takes it away when the player has switched outlines off.</summary>
    public void Outlines()
    {
        var color = corrupted ? CorruptionOutlineColor : elite ? overrideEliteColor : NormalOutlineColor;
        _spriteRenderer.Rim = menuAccess.enemyOutlines ? color : Color.Clear;
        _spriteRenderer.RimBeneath = !(corrupted || elite || boss);
    }

    /// <summary>Takes the accessibility colour for bugs.</summary>
    public void Tint()
    {
        if (World.Find<OverlayMaker>() is { } overlay) _spriteRenderer.Color = overlay.Tint(overlay.enemCol);
    }

    void Wobble() => Entity.LocalRotation = RotAngMax * MathF.Sin(Clock.Now * RotSpeed - startTime);

    void SetFlashSprite() => (_spriteRenderer.Flash, anim.Enabled, flashTimer) = (1, false, FlashLength);

    void SetNormySprite() => (_spriteRenderer.Flash, anim.Enabled, flashTimer) = (0, true, 0);

    void FlashStuff()
    {
        if (flashTimer > 0 && (flashTimer -= Step) <= 0) SetNormySprite();
    }

    void StatusEffect()
    {
        if (corrupted) ClearAilments();
        spawnedIcons.Show(shocked, poisoned, lemoned, feared, corrupted, bleeded, burned);
    }
}
