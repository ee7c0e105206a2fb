namespace Marrowclatch.Game;

// The lesson's steps. Each repeats once a frame until it is done, and moves by real time, since it changes the pace of time.
public sealed partial class DodgeTutorial
{
    const float MoveSpeed = 1200;

    /// <summary>How much faster than it came the lesson leaves.</summary>
    const float EndingPace = 3;

    /// <summary>The text follows the darkness by this many seconds, coming and going.</summary>
    const float TextDelay = 0.2f;

    /// <summary>A repeating step's interval that means once a frame.</summary>
    const float EveryFrame = 0;

    static readonly Vector2 TargetPos = new(0, 85);

    void StartComing()
    {
        Repeat(RaiseAlpha, EveryFrame);
        Repeat(LowerTimeScale, EveryFrame);
        Repeat(MoveUpText, EveryFrame, after: TextDelay);
    }

    void StartEnding()
    {
        stage = Stage.Ending;
        Cancel(RaiseAlpha);
        Cancel(LowerTimeScale);
        Cancel(MoveUpText);
        Repeat(LowerAlpha, EveryFrame);
        Repeat(RaiseTimeScale, EveryFrame);
        Repeat(MoveDownText, EveryFrame, after: TextDelay);
    }

    void RaiseAlpha()
    {
        Alpha += Clock.RealFrameTime;
        if (Alpha >= Darkness) Cancel(RaiseAlpha);
    }

    void LowerTimeScale()
    {
        Clock.TimeScale -= Clock.RealFrameTime;
        if (Clock.TimeScale > SlowTime) return;

        Clock.TimeScale = SlowTime;
        Cancel(LowerTimeScale);
    }

    void MoveUpText()
    {
        textMover.On = true;
        if (MoveText(TargetPos, MoveSpeed)) Cancel(MoveUpText);
    }

    void LowerAlpha()
    {
        Alpha = MathF.Max(0, Alpha - EndingPace * Clock.RealFrameTime);
        if (Alpha > 0) return;

        darkBackgroundOb.Enabled = false;
        Cancel(LowerAlpha);
    }

    void RaiseTimeScale()
    {
        Clock.TimeScale += EndingPace * Clock.RealFrameTime;
        if (Clock.TimeScale < 1) return;

        Clock.TimeScale = 1;
        Cancel(RaiseTimeScale);
    }

    void MoveDownText()
    {
        if (!MoveText(Vector2.Zero, EndingPace * MoveSpeed)) return;

        Cancel(MoveDownText);
        inProgress = textMover.On = false;
    }

    /// <summary>True once the text has arrived.</summary>
    bool MoveText(Vector2 target, float speed)
    {
        textMover.LocalPosition = textMover.LocalPosition.Toward(target, speed * Clock.RealFrameTime);
        return textMover.LocalPosition == target;
    }
}
