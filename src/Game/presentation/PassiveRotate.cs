namespace Marrowclatch.Game;

/// <summary>Makes an object wobble, as if it leaned around a small circle.</summary>
public sealed class PassiveRotate : Component
{
    public float wiggleMagnitude = 1;

    /// <summary>In radians a second.</summary>
    public float speed = 1;

    /// <summary>Where on the circle it is, in radians.</summary>
    public float timer;

    // Looking out of the picture shows its back, which this mirroring undoes.
    protected override void OnStart() => Entity.LocalScale *= new Vector2(-1, 1);

    protected override void OnFrame()
    {
        timer -= speed * Clock.FrameTime;
        var point = Maths.Direction(timer * Maths.ToDegrees) * wiggleMagnitude;
        var level = new Vector2(-1, point.X);
        Entity.Turn = new Vector2(new Vector2(level.Length(), -point.Y).Angle(), level.Angle());
    }
}
