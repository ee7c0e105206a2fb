namespace Marrowclatch.Game;

/// <summary>The burst of flame that a dying bug leaves. It lasts just long enough to touch the bugs around.</summary>
public sealed class IgniteOnDeath : Component
{
    int frameCount;

    protected override void OnStep()
    {
        if (frameCount++ == 0) return;

        frameCount = 0;
        Entity.On = false;
    }
}
