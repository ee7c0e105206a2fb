namespace Marrowclatch.Game;

/// <summary>Removes a one-off effect once its last particle, and the last of its children's, has gone.</summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    ParticleEmitter? ps;

    protected override void OnStart() => ps = Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (ps.Exists() && !ps.IsAlive) Entity.Destroy();
    }
}
