/*
 * Drives iterators across frames. Start runs one up to its first wait within the call, and each
 * later ResumeDue pass resumes those whose wake time has come. A live routine sits in two lists:
 * the static one that the pass walks, and its owner's, which EndAllOf empties. A stopped routine
 * leaves its owner's list at once, but the static one only at the end of the next pass.
 */
namespace Marrowclatch.Engine;

/// <summary>What a routine yields: how long it sleeps.</summary>
public readonly struct Wait
{
    internal readonly float Length;
    internal readonly bool IsRealTime;

    Wait(float length, bool isRealTime) => (Length, IsRealTime) = (length, isRealTime);

    /// <summary>Until the next frame, even while time is stopped.</summary>
    public static Wait Frame => RealSeconds(0);

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>Work that spans frames. It runs to its first wait at once, and ends when its entity is switched off.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Component owner;
    bool onRealTime;
    double wakeAt;
    int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    /// <summary>
    /// The frame check holds a wait of 0 until the next frame, since its wake time is reached at
    /// once.
    /// </summary>
    internal bool IsDue => !IsDone && lastFrame != Clock.FrameCount && wakeAt <= Now + Clock.Tolerance;

    double Now => onRealTime ? Clock.ExactRealNow : Clock.ExactNow;

    public void Stop()
    {
        IsDone = true;
        owner.RunningRoutines?.Remove(this);
    }

    internal void Resume()
    {
        try
        {
            if (!owner.IsDestroyed && steps.MoveNext())
            {
                (onRealTime, lastFrame) = (steps.Current.IsRealTime, Clock.FrameCount);
                // Now reads the clock chosen just above, so that assignment must come first.
                wakeAt = Now + steps.Current.Length;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
        Stop();
    }
}

static class Routines
{
    static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActive)
        {
            routine.Stop();
            return routine;
        }

        (owner.RunningRoutines ??= []).Add(routine);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void EndAllOf(Component owner)
    {
        while (owner.RunningRoutines is [.., var last]) last.Stop();
    }

    public static void ResumeDue()
    {
        // Count is read afresh because a resumed routine may start others; stopping one only marks
        // it here, so no index shifts.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue) Running[i].Resume();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Running.Clear();
}
