namespace Marrowclatch.Game;

/// <summary>Carries its object along at one velocity.</summary>
public class StraightMover : Component
{
    public Vector2 velocity;

    protected override void OnFrame() => Position += velocity * Clock.FrameTime;
}
