namespace Marrowclatch.Engine;

/// <summary>Plays a graph of animations on its entity and those below, taking at most one way in a frame.</summary>
public sealed class Animator(AnimationGraph graph) : Playback
{
    readonly object?[] targets = new object?[graph.MostTracks];
    HashSet<string>? raised;
    Animation state = graph.First;

    /// <summary>Counts the states entered, which shows when one of an animation's own calls has ended it.</summary>
    int entries;

    public Animator(Animation only) : this(new AnimationGraph(only)) { }

    /// <summary>The name of the animation that is playing.</summary>
    public string State
    {
        get
        {
            RewindIfDue();
            return state.Name;
        }
    }

    /// <summary>The animation is over, or one that loops has just come round.</summary>
    internal bool IsAtEnd { get; private set; }

    public bool Flag(string name)
    {
        RewindIfDue();
        return raised?.Contains(name) ?? false;
    }

    public void Set(string flag, bool value)
    {
        RewindIfDue();
        if (value) (raised ??= []).Add(flag);
        else raised?.Remove(flag);
    }

    public void Play(string name, float normalisedTime = 0)
    {
        RewindIfDue();
        Enter(graph.Named(name), Math.Max(0, normalisedTime));
        if (IsRunning) Pose();
    }

    // Posing at once keeps the last life's pose from being drawn or touched. The entity may still be being built.
    protected override void OnSwitchOn()
    {
        RewindIfDue();
        Pose(skipMissing: true);
    }

    protected override void OnAnimate()
    {
        RewindIfDue();
        if (graph.Next(state, this) is { } next) Enter(next, 0);

        var from = Progress;
        Progress += Elapsed / state.Length;
        IsAtEnd = state.Loops ? Math.Floor(Progress) > Math.Floor(from) : Progress >= 1;
        Pose();
        if (state.Cues.Length > 0 && Progress > from) CallCues(from, Progress);
    }

    private protected override void Rewind()
    {
        raised?.Clear();
        Enter(graph.First, 0);
    }

    void Enter(Animation next, double progress)
    {
        (state, Progress, IsAtEnd) = (next, progress, false);
        entries++;
        Array.Clear(targets);
    }

    void Pose(bool skipMissing = false)
    {
        var entry = entries;
        var time = (float)(state.Loops ? Progress % 1 : Math.Min(Progress, 1)) * state.Length;
        for (var i = 0; entry == entries && i < state.Tracks.Length; i++)
        {
            var track = state.Tracks[i];
            targets[i] ??= skipMissing ? track.Target.Find(Entity) : track.Target.Need(Entity);
            if (targets[i] is { } target) track.Apply(target, time);
        }
    }

    void CallCues(double from, double to)
    {
        var entry = entries;
        var (firstLap, lastLap) = state.Loops ? ((long)from, (long)to) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var cue in state.Cues)
            {
                var due = lap + (double)cue.Time / state.Length;
                if (due > to || (due <= from && from > 0)) continue;

                cue.Call(cue.Target.Need(Entity));
                if (entry != entries || !IsRunning) return;
            }
        }
    }
}
