namespace Marrowclatch.Game;

/// <summary>One slide of a menu, which a screen describes and hands to <see cref="Dravik.MoveMenuPolish"/>.</summary>
public sealed class MenuMover(UiRect transform)
{
    const float Stiffness = 1200;
    const float Damping = 18;

    /// <summary>They vanish as the menu rises over them, and return as it sinks.</summary>
    public readonly List<UiGroup> groupsToFade = [];

    public bool stretchy;

    /// <summary>Slides in from below the screen, and not out to there.</summary>
    public bool moveOntoScreen;

    /// <summary>The springs of a stretchy menu's scale, across and up.</summary>
    internal readonly SpringValue width = new() { stiffness = Stiffness, damping = Damping };
    internal readonly SpringValue height = new() { stiffness = Stiffness, damping = Damping };

    internal Vector2 target;

    /// <summary>Game seconds since the slide began.</summary>
    internal float elapsed;

    internal UiRect Box => transform;

    internal Entity Menu => transform.Entity;
}
