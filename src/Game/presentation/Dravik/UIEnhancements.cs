namespace Marrowclatch.Game;

/// <summary>An idle motion: at most one sine turn and one sine stretch, in game time.</summary>
public sealed class UIEnhancements : Component
{
    /// <summary>In radians a second.</summary>
    public float speedRot, speedSize;

    /// <summary>The amplitudes, in degrees and in scale.</summary>
    public float scaleRot, scaleSize;

    /// <summary>Tilts in a circle about the flat axes, or else rocks about the view axis.</summary>
    public bool rotateCirc, rotateBackNForth;

    public bool scaleHorizontal, scaleVertical;

    Vector2 startTurn, startScale;
    float startRot, startTime;

    protected override void OnStart() =>
        (startTime, startScale, startTurn, startRot) = (Clock.Now, Entity.LocalScale, Entity.Turn, Entity.LocalRotation);

    protected override void OnFrame()
    {
        var elapsed = Clock.Now - startTime;
        var (sin, cos) = MathF.SinCos(elapsed * speedRot);
        if (rotateCirc) Entity.Turn = startTurn + new Vector2(sin, cos) * scaleRot;
        else if (rotateBackNForth) Entity.LocalRotation = startRot + sin * scaleRot;

        var stretch = MathF.Sin(elapsed * speedSize) * scaleSize;
        if (scaleHorizontal) Entity.LocalScale = startScale + new Vector2(stretch, 0);
        else if (scaleVertical) Entity.LocalScale = startScale + new Vector2(0, stretch);
    }
}
