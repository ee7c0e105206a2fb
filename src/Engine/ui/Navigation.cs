namespace Marrowclatch.Engine;

public enum NavigationMode { Automatic, Explicit, None }

/// <summary>Where the arrows, the d-pad and the stick lead from a control.</summary>
public readonly record struct Navigation(
    NavigationMode Mode, Selectable? Up = null, Selectable? Down = null, Selectable? Left = null, Selectable? Right = null)
{
    static readonly List<Selectable> Candidates = [];

    /// <summary>To whichever control lies nearest that way.</summary>
    public static Navigation Automatic => new(NavigationMode.Automatic);

    /// <summary>Nowhere; and neither a click nor an automatic move selects the control.</summary>
    public static Navigation None => new(NavigationMode.None);

    /// <summary>To these neighbours and no others.</summary>
    public static Navigation To(
        Selectable? up = null, Selectable? down = null, Selectable? left = null, Selectable? right = null) =>
        new(NavigationMode.Explicit, up, down, left, right);

    internal Selectable? Neighbour(Selectable from, Vector2 direction) => Mode switch
    {
        NavigationMode.Automatic => Nearest(from, direction),
        NavigationMode.Explicit => Linked(direction) is { IsUsable: true } linked ? linked : null,
        _ => null,
    };

    internal Selectable? Linked(Vector2 direction) => Mode != NavigationMode.Explicit ? null : direction switch
    {
        { X: < 0 } => Left,
        { X: > 0 } => Right,
        { Y: < 0 } => Down,
        _ => Up,
    };

    /// <summary>Prefers what is close to the edge that is left, and straight ahead of it.</summary>
    static Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var edge = from.Box.CanvasBounds.At(Anchor.Centre + direction / 2);
        Selectable? best = null;
        var bestScore = 0f;
        foreach (var candidate in World.FindAll(into: Candidates))
        {
            if (candidate == from || !candidate.IsUsable || candidate.Navigation.Mode == NavigationMode.None) continue;

            var way = candidate.Box.CanvasBounds.Centre - edge;
            var score = Vector2.Dot(way, direction) / way.LengthSquared();
            if (score > bestScore) (best, bestScore) = (candidate, score);
        }
        return best;
    }
}
