namespace Marrowclatch.Game;

/// <summary>Destroys its object after a time.</summary>
public sealed class ProjectileKillTimer : Component
{
    public float killTime;

    float timer;

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer > killTime) Entity.Destroy();
    }
}
