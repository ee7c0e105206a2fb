namespace Marrowclatch.Game;

/// <summary>What a patch of fire does to the bugs that it touches. It goes out as its flare ends.</summary>
public sealed class FireWeapon(Playback anim, int damage, float burnDuration) : Component
{
    const float BurntOut = 0.99f;

    public readonly int damage = damage;
    public readonly float burnDuration = burnDuration;

    protected override void OnStep()
    {
        if (anim.NormalisedTime >= BurntOut) Entity.Destroy();
    }
}
