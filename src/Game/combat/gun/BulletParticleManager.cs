namespace Marrowclatch.Game;

/// <summary>A bullet's trail. It is enabled while it stays behind to fade where the bullet struck.</summary>
public sealed class BulletParticleManager(ParticleEmitter particleSystemToManage) : Component
{
    Entity? bullet;

    public void StartTracker(Entity bulletTransform)
    {
        (bullet, Enabled) = (bulletTransform, true);
        particleSystemToManage.Stop();
        Entity.SetParent(null);
    }

    public void Snapback()
    {
        Enabled = false;
        Entity.SetParent(bullet);
        Entity.LocalPosition = Vector2.Zero;
        particleSystemToManage.Clear();
        particleSystemToManage.Play();
    }

    protected override void OnFrame()
    {
        if (particleSystemToManage.Count == 0) Snapback();
    }
}
