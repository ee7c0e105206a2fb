namespace Marrowclatch.Engine;

/// <summary>Timed calls on game time. They go on while their owner is inactive, and end with it.</summary>
static class Timers
{
    static readonly List<TimedCall> Calls = [];
    static readonly Stack<TimedCall> Spare = [];

    public static void Add(IDestroyable owner, List<TimedCall>? ownersCalls, Action action, float delay, float? interval)
    {
        var call = Spare.Count > 0 ? Spare.Pop() : new TimedCall();
        (call.Owner, call.OwnersCalls, call.Action, call.Interval) = (owner, ownersCalls, action, interval);
        call.Due = Clock.ExactNow + delay;
        ownersCalls?.Add(call);
        Calls.Add(call);
    }

    public static void RunDue()
    {
        if (Clock.FrameTime <= 0) return;

        // A call made by a timed call waits for the next frame, so one that re-arms itself cannot spin.
        var count = Calls.Count;
        for (var i = 0; i < count; i++) Calls[i].RunIfDue();

        Calls.RemoveAll(static call =>
        {
            if (call.Action is null) Spare.Push(call);
            return call.Action is null;
        });
    }

    public static void Reset() => Calls.Clear();
}

sealed class TimedCall
{
    public IDestroyable? Owner;
    public List<TimedCall>? OwnersCalls;
    public Action? Action;
    public double Due;

    /// <summary>Null for a single call, 0 for once a frame.</summary>
    public float? Interval;

    public void End()
    {
        OwnersCalls?.Remove(this);
        (Owner, OwnersCalls, Action) = (null, null, null);
    }

    public void RunIfDue()
    {
        if (!Owner.Exists()) End();

        while (Action is { } action && Due <= Clock.FrameNow + Clock.Tolerance)
        {
            var owner = Owner;
            if (Interval is { } interval) Due += interval;
            else End();

            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner);
            }
            if (Interval is not > 0) return;
        }
    }
}
