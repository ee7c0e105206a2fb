namespace Marrowclatch.Game;

/// <summary>Makes an object wobble, as if it leaned around a small circle.</summary>
public sealed class PassiveRotate : Component
{
    public float wiggleMagnitude = 1;

    /// <summary>In radians a second.</summary>
    public float speed = 1;

    public bool clockwise = true;

    /// <summary>Where on the circle it is, in radians.</summary>
    public float timer;

    /// <summary>Where the object looks, from its place.</summary>
    Vector3 point;

    bool flipped;

    protected override void OnFrame()
    {
        // Looking out of the picture shows its back, which this mirroring undoes.
        if (!flipped) (Entity.LocalScale, flipped) = (Entity.LocalScale * new Vector2(-1, 1), true);

        timer += (clockwise ? -speed : speed) * Clock.FrameTime;
        var circle = new Vector2((float)Math.Cos(timer), (float)Math.Sin(timer)) * wiggleMagnitude;
        point = new Vector3(circle, -1);
        var level = new Vector2(point.Z, point.X);
        Entity.Turn = new Vector2(new Vector2(level.Length(), -point.Y).Angle(), level.Angle());
    }
}
