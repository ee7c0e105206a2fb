namespace Marrowclatch.Game;

/// <summary>The bolt of a zap, which is only seen.</summary>
public sealed class LightningStrikeAugment(Playback anim) : Component
{
    const float OverAt = 0.98f;

    protected override void OnFrame()
    {
        if (anim.NormalisedTime >= OverAt) Entity.Destroy();
    }
}
