namespace Marrowclatch.Game;

/// <summary>
/// Keeps a picture of the title alive, in game time: at most one turn, a tilt in a circle before a rocking about the view
/// axis, and at most one stretch, across before upwards.
/// </summary>
public sealed class UIEnhancements : Component
{
    const float Interval = 0.02f;

    /// <summary>In radians a second.</summary>
    public float speedRot, speedSize;

    /// <summary>The turn's amplitude in degrees, and the stretch's in scale.</summary>
    public float scaleRot, scaleSize;

    public bool rotateCirc, rotateBackNForth;

    public bool scaleHorizontal, scaleVertical;

    Vector2 startTurn, startScale;
    float startRot, startTime;

    float Elapsed => Clock.Now - startTime;

    float Swing => MathF.Sin(Elapsed * speedRot) * scaleRot;

    float Stretch => MathF.Sin(Elapsed * speedSize) * scaleSize;

    /// <summary>Leans about the two flat axes in turn, so that the picture seems to tilt around a circle.</summary>
    public void RotateCirc() => Entity.Turn = startTurn + new Vector2(Swing, MathF.Cos(Elapsed * speedRot) * scaleRot);

    public void RotateBackNForth() => Entity.LocalRotation = startRot + Swing;

    public void ScaleHorizontal() => Entity.LocalScale = startScale + new Vector2(Stretch, 0);

    public void ScaleVertical() => Entity.LocalScale = startScale + new Vector2(0, Stretch);

    protected override void OnStart()
    {
        (startTime, startScale, startTurn, startRot) = (Clock.Now, Entity.LocalScale, Entity.Turn, Entity.LocalRotation);
        if (rotateCirc || rotateBackNForth) Repeat(rotateCirc ? RotateCirc : RotateBackNForth, every: Interval);
        if (scaleHorizontal || scaleVertical) Repeat(scaleHorizontal ? ScaleHorizontal : ScaleVertical, every: Interval);
    }
}
