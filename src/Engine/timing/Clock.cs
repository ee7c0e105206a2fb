namespace Marrowclatch.Engine;

/// <summary>Game time and real time, as the caller of <see cref="Loop.Frame"/> turns them.</summary>
public static class Clock
{
    public const float StepLength = 0.02f;

    const int MaxStepsPerFrame = 5;

    /// <summary>A longer hitch slows the game down instead of making it jump.</summary>
    const float LongestFrame = 1f / 3;

    /// <summary>Keeps rounding from putting off a step or a call that is exactly due.</summary>
    internal const double Tolerance = 1e-6;

    static double realNow;
    static double sceneStart;
    static double unstepped;
    static float frameTime;
    static float realFrameTime;

    /// <summary>0 stops game time; a change takes effect with the next frame, and 0 also ends this frame's steps.</summary>
    public static float TimeScale { get; set => field = MathF.Max(0, value); } = 1;

    public static bool InStep { get; private set; }

    public static float FrameTime => InStep ? StepLength : frameTime;

    public static float RealFrameTime => InStep ? StepLength : realFrameTime;

    /// <summary>Game seconds since the program started; inside a step, the step's own time.</summary>
    public static float Now => (float)ExactNow;

    public static float RealNow => (float)realNow;

    public static float SinceSceneLoad => (float)Math.Max(0, ExactNow - sceneStart);

    public static int FrameCount { get; private set; }

    public static int StepCount { get; private set; }

    /// <summary>How far the frame lies between the last step and the next, 0 to 1.</summary>
    public static float StepBlend => Maths.Clamp01((float)(unstepped / StepLength));

    internal static double FrameNow { get; private set; }

    internal static double ExactNow => InStep ? FrameNow - unstepped : FrameNow;

    internal static double ExactRealNow => realNow;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        realFrameTime = Math.Clamp(realSeconds, 0, LongestFrame);
        frameTime = MathF.Min(realFrameTime * TimeScale, MaxStepsPerFrame * StepLength);
        realNow += realFrameTime;
        FrameNow += frameTime;
        unstepped = Math.Min(unstepped + frameTime, (MaxStepsPerFrame + 0.999) * StepLength);
    }

    /// <summary>Enters the next step that is due, or leaves the steps when none is.</summary>
    internal static bool NextStep()
    {
        InStep = TimeScale > 0 && unstepped + Tolerance >= StepLength;
        if (!InStep) return false;

        unstepped -= StepLength;
        StepCount++;
        return true;
    }

    internal static void StartScene() => sceneStart = FrameNow;

    internal static void Reset()
    {
        FrameNow = realNow = sceneStart = unstepped = frameTime = realFrameTime = FrameCount = StepCount = 0;
        TimeScale = 1;
        InStep = false;
    }
}
