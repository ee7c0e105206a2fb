namespace Marrowclatch.Engine;

/// <summary>
/// Animations as states, the first of which plays first, and the ways between them, tried in the order given.
/// It never changes, so it is made once and shared: every call gives a new one.
/// </summary>
/// <example><code>
/// new AnimationGraph(idle, walk, roll).When(idle, walk, "move").When(walk, idle, "move", false)
///     .When(AnimationGraph.Any, roll, "dodge").AtEnd(roll, idle);
/// </code></example>
public sealed class AnimationGraph
{
    /// <summary>As the start of a way: every state but the one it leads to.</summary>
    public const Animation? Any = null;

    readonly Animation[] states;
    readonly Way[] ways;

    public AnimationGraph(Animation first, params Animation[] others) : this([first, .. others], []) { }

    AnimationGraph(Animation[] states, Way[] ways)
    {
        (this.states, this.ways) = (states, ways);
        MostTracks = states.Max(state => state.Tracks.Length);
    }

    internal Animation First => states[0];

    internal int MostTracks { get; }

    public AnimationGraph When(Animation? from, Animation to, string flag, bool value = true) =>
        When(from, to, animator => animator.Flag(flag) == value);

    public AnimationGraph When(Animation? from, Animation to, Func<Animator, bool> condition) =>
        new(states.Contains(to) ? states : [.. states, to], [.. ways, new Way(from, to, condition)]);

    /// <summary>Taken in the frame after the end, so that the game can see the normalised time reach 1.</summary>
    public AnimationGraph AtEnd(Animation from, Animation to, Func<Animator, bool>? condition = null) =>
        When(from, to, animator => animator.IsAtEnd && (condition?.Invoke(animator) ?? true));

    internal Animation Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }
        throw new ArgumentException($"There is no animation named {name}", nameof(name));
    }

    internal Animation? Next(Animation current, Animator animator)
    {
        foreach (var way in ways)
        {
            var startsHere = way.From is null ? !ReferenceEquals(way.To, current) : ReferenceEquals(way.From, current);
            if (startsHere && way.IsOpen(animator)) return way.To;
        }
        return null;
    }

    sealed record Way(Animation? From, Animation To, Func<Animator, bool> IsOpen);
}
