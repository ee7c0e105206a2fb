namespace Marrowclatch.Engine;

public abstract partial class Component
{
    internal List<Routine>? RunningRoutines;
    List<TimedCall>? timedCalls;

    public void After(float seconds, Action method) => Timers.Add(this, timedCalls ??= [], method, seconds, interval: null);

    /// <summary>Calls a method again and again; an interval of 0 means once a frame. It may repeat several times over.</summary>
    public void Repeat(Action method, float every, float after = 0) => Timers.Add(this, timedCalls ??= [], method, after, every);

    /// <summary>Ends every timed call of a method, or of all methods.</summary>
    public void Cancel(Action? method = null)
    {
        if (timedCalls is null) return;

        for (var i = timedCalls.Count - 1; i >= 0; i--)
        {
            if (method is null || method.Equals(timedCalls[i].Action)) timedCalls[i].End();
        }
    }

    public bool IsScheduled(Action method)
    {
        for (var i = 0; i < timedCalls?.Count; i++)
        {
            if (method.Equals(timedCalls[i].Action)) return true;
        }
        return false;
    }

    public Routine Run(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    public void StopRoutines() => Routines.EndAllOf(this);
}
