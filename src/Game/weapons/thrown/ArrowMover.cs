namespace Marrowclatch.Game;

/// <summary>Carries an arrow key the way it points, and drops it after a while.</summary>
public sealed class ArrowMover(Vector2 direction) : StraightMover
{
    const float Life = 3;

    /// <summary>An arrow flies at twice this.</summary>
    const float SpeedFactor = 2;

    public float speed = 5;

    float timer;

    protected override void OnStart() => velocity = direction * SpeedFactor * speed;

    protected override void OnFrame()
    {
        base.OnFrame();
        if ((timer += Clock.FrameTime) >= Life) Entity.Destroy();
    }
}
