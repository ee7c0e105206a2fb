namespace Marrowclatch.Game;

/// <summary>Keeps a picture of the title alive: it rocks about the view axis, breathes upwards, or both, in game time.</summary>
public sealed class IdleMotion : Component
{
    const float Interval = 0.02f;

    /// <summary>In radians a second.</summary>
    public float rockSpeed, breathSpeed;

    /// <summary>The rocking's amplitude in degrees, and the breath's as a share of the height; 0 for none.</summary>
    public float rockDegrees, breathShare;

    Vector2 startScale;
    float startRotation, startTime;

    float Elapsed => Clock.Now - startTime;

    protected override void OnStart()
    {
        (startTime, startScale, startRotation) = (Clock.Now, Entity.LocalScale, Entity.LocalRotation);
        if (rockDegrees != 0) Repeat(Rock, every: Interval);
        if (breathShare != 0) Repeat(Breathe, every: Interval);
    }

    void Rock() => Entity.LocalRotation = startRotation + MathF.Sin(Elapsed * rockSpeed) * rockDegrees;

    void Breathe() => Entity.LocalScale = startScale + new Vector2(0, MathF.Sin(Elapsed * breathSpeed) * breathShare);
}
