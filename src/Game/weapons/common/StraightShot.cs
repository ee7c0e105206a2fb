namespace Marrowclatch.Game;

/// <summary>A pooled projectile that flies straight on until a bug stops it or it leaves the view.</summary>
public sealed class StraightShot(SpriteRenderer look, Template impact) : StraightMover
{
    public void Launch(Vector2 from, Vector2 withVelocity) =>
        (velocity, Position, Entity.Rotation, Entity.On) = (withVelocity, from, withVelocity.Angle(), true);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!look.IsInView) Entity.On = false;
    }

    /// <summary>A bug catches it.</summary>
    public void Strike()
    {
        impact.Spawn(Position);
        Entity.On = false;
    }
}
