namespace Marrowclatch.Game;

// The card screen, the bug box and the pause only stop time. Once all of them let go, it eases back in from here.
public sealed partial class Pause
{
    const float WaitBeforeRamp = 0.5f;
    const float RampRate = 1.5f;

    /// <summary>Real seconds for which time has stood still, since it last ran at full speed.</summary>
    float pauseDelayTime;

    static void TimeRamp()
    {
        if (BugBox.BugBoxActive || Clock.TimeScale >= 1) return;

        Clock.TimeScale = Clock.TimeScale.Toward(1, RampRate * Clock.RealFrameTime);
    }

    void RestoreTime()
    {
        if (!PlayerHasTheFloor || stats.dead) return;

        if (Clock.TimeScale == 0 && (pauseDelayTime += Clock.RealFrameTime) < WaitBeforeRamp) return;

        TimeRamp();
        if (Clock.TimeScale == 1) pauseDelayTime = 0;
    }
}
