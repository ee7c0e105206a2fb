namespace Marrowclatch.Game;

/// <summary>An idle motion: a sine rocking about the view axis, a sine stretch upwards, or both, in game time.</summary>
public sealed class UIEnhancements : Component
{
    const float Interval = 0.02f;

    /// <summary>In radians a second.</summary>
    public float speedRot, speedSize;

    /// <summary>The amplitudes, in degrees and in scale.</summary>
    public float scaleRot, scaleSize;

    public bool rotateBackNForth, scaleVertical;

    Vector2 startScale;
    float startRot, startTime;

    float Elapsed => Clock.Now - startTime;

    protected override void OnStart()
    {
        (startTime, startScale, startRot) = (Clock.Now, Entity.LocalScale, Entity.LocalRotation);
        if (rotateBackNForth) Repeat(RotateBackNForth, every: Interval);
        if (scaleVertical) Repeat(ScaleVertical, every: Interval);
    }

    void RotateBackNForth() => Entity.LocalRotation = startRot + MathF.Sin(Elapsed * speedRot) * scaleRot;

    void ScaleVertical() => Entity.LocalScale = startScale + new Vector2(0, MathF.Sin(Elapsed * speedSize) * scaleSize);
}
