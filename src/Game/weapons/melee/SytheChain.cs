namespace Marrowclatch.Game;

/// <summary>One swing: keeps the chain on the head, and ends when the animation puts the head away.</summary>
public sealed class SytheChain(Entity sytheHead, LineRenderer lr) : Component
{
    protected override void OnLateFrame()
    {
        lr.SetEnds(Entity.DrawPosition, sytheHead.DrawPosition);
        if (!sytheHead.On) Entity.Destroy();
    }
}
