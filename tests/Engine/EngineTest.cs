/*
 * Resets the shared world with a fixed seed, then sorts logged failures into two lists. Tests move
 * time by hand, frame by frame. Dispose fails the test for an exception, but not for an entry in
 * Errors.
 */
namespace Marrowclatch.Tests;

/// <summary>An empty world for one test, which fails if any component throws.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameLength = Driver.FrameLength;

    protected EngineTest()
    {
        Loop.Reset(seed: 1);
        Log.Failed += (level, message) => (level == LogLevel.Exception ? Exceptions : Errors).Add(message);
    }

    protected List<string> Exceptions { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(Exceptions.Count == 0, string.Join('\n', Exceptions.Distinct()));
    }

    protected static void Frames(int count = 1, float length = FrameLength)
    {
        for (var i = 0; i < count; i++) Loop.Frame(length);
    }

    /// <summary>
    /// Rounds to whole frames, so under half a frame runs nothing.
    /// </summary>
    protected static void Seconds(float seconds) => Frames(Maths.Round(seconds / FrameLength));

    protected static void Steps(int count = 1) => Frames(count, Clock.StepLength);
}
