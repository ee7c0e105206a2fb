namespace Marrowclatch.Game;

/// <summary>An idle motion: at most one sine turn and one sine stretch, in game time.</summary>
public sealed class UIEnhancements : Component
{
    const float Interval = 0.02f;

    /// <summary>In radians a second.</summary>
    public float speedRot, speedSize;

    /// <summary>The amplitudes, in degrees and in scale.</summary>
    public float scaleRot, scaleSize;

    /// <summary>Tilts in a circle about the flat axes, or else rocks about the view axis.</summary>
    public bool rotateCirc, rotateBackNForth;

    public bool scaleHorizontal, scaleVertical;

    Vector2 startTurn, startScale;
    float startRot, startTime;

    float Elapsed => Clock.Now - startTime;

    float Swing => MathF.Sin(Elapsed * speedRot) * scaleRot;

    float Stretch => MathF.Sin(Elapsed * speedSize) * scaleSize;

    protected override void OnStart()
    {
        (startTime, startScale, startTurn, startRot) = (Clock.Now, Entity.LocalScale, Entity.Turn, Entity.LocalRotation);
        if (rotateCirc || rotateBackNForth) Repeat(rotateCirc ? RotateCirc : RotateBackNForth, every: Interval);
        if (scaleHorizontal || scaleVertical) Repeat(scaleHorizontal ? ScaleHorizontal : ScaleVertical, every: Interval);
    }

    void RotateCirc() => Entity.Turn = startTurn + new Vector2(Swing, MathF.Cos(Elapsed * speedRot) * scaleRot);

    void RotateBackNForth() => Entity.LocalRotation = startRot + Swing;

    void ScaleHorizontal() => Entity.LocalScale = startScale + new Vector2(Stretch, 0);

    void ScaleVertical() => Entity.LocalScale = startScale + new Vector2(0, Stretch);
}
