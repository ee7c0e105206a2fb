namespace Marrowclatch.Game;

/// <summary>A heavy shot that keeps gathering speed and survives a few hits. Only the bosses take damage from it.</summary>
public sealed class ChargeBullet(Body rb2D) : Component
{
    const float Life = 10;
    const int HitsSurvived = 4;

    public float damage, speed;

    float timer;
    int hit;

    public void AddHit() => hit++;

    public void Kill() => Entity.Destroy();

    protected override void OnStep()
    {
        rb2D.AddImpulse(-Entity.Right * speed);
        timer += Clock.FrameTime;
        if (timer >= Life || hit > HitsSurvived) Kill();
    }
}
