using static SDL.SDL3;

namespace Marrowclatch.Desktop;

/// <summary>Holds frames to the target rate, and measures how long each one lasted.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    /// <summary>Rates this close to each other count as the same: a "60 Hz" monitor often runs at 59.94.</summary>
    const double SameRate = 0.03;

    /// <summary>A frame within this share of its period is timer noise, which would show as judder if passed on.</summary>
    const double Jitter = 0.1;

    /// <summary>When the monitor sets the pace we wake this early, in case its driver only pretends to wait.</summary>
    const double MonitorLead = 0.02;

    double frameStart = Now;
    double due = Now;

    static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float NextFrame(int targetRate, float monitorRate)
    {
        var followsMonitor = targetRate <= 0 || Math.Abs(monitorRate / targetRate - 1) < SameRate;
        var period = 1.0 / (followsMonitor ? monitorRate : targetRate);
        var wait = followsMonitor ? period * (1 - MonitorLead) : period;

        // A late frame is not made up for with a burst of early ones.
        var now = Now;
        due = Math.Max(due + wait, now);
        if (due > now) SDL_DelayPrecise((ulong)((due - now) * NanosecondsPerSecond));

        now = Now;
        var seconds = now - frameStart;
        frameStart = now;
        return (float)(Math.Abs(seconds / period - 1) < Jitter ? period : seconds);
    }
}
