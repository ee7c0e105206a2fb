namespace Marrowclatch.Game;

/// <summary>A flake that a steady pull brings back along the line of its throw, and on past where the player stood.</summary>
public sealed class CornFlake(Body rb2d) : Component
{
    const float BaseSpeed = 26;
    const float ThrowImpulse = BaseSpeed / 1.5f;
    const float PullPerStepTime = 4;
    const float TorqueMin = 1.2f, TorqueMax = 2;

    /// <summary>From the target toward the thrower.</summary>
    Vector2 angle;

    public void ThrowAt(Vector2 target)
    {
        angle = (Position - target).Unit();
        rb2d.AddImpulse(-angle * ThrowImpulse);
    }

    protected override void OnStart() => rb2d.AddAngularImpulse(Dice.Rules.Real(TorqueMin, TorqueMax));

    protected override void OnStep() => rb2d.AddForce(angle * (BaseSpeed + PullPerStepTime * Clock.FrameTime));
}
