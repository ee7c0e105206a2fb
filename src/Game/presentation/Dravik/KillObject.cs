namespace Marrowclatch.Game;

/// <summary>A switch that lets an animation destroy an object.</summary>
public sealed class KillObject : Component
{
    public bool kill;
    public Entity? killObject;

    protected override void OnStep()
    {
        if (kill) killObject.OrNull()?.Destroy();
    }
}
