namespace Marrowclatch.Game;

/// <summary>One slide of a menu, which a screen describes and hands to <see cref="Dravik.MoveMenuPolish"/>.</summary>
public sealed class MenuMover(UiRect transform)
{
    const float Stiffness = 1200;
    const float Damping = 18;

    /// <summary>They vanish as the menu rises over them, and return as it sinks.</summary>
    public readonly List<UiGroup> groupsToFade = [];

    /// <summary>Moves the menu by its anchored position, and not its local one.</summary>
    public bool anchored;

    public bool stretchy;

    /// <summary>Slides in from below the screen, and not out to there.</summary>
    public bool moveOntoScreen;

    /// <summary>If set, the menu slides there from where it stands.</summary>
    public Vector2? targetPos;

    internal readonly SpringValue setWidth = new() { stiffness = Stiffness, damping = Damping };
    internal readonly SpringValue setHeight = new() { stiffness = Stiffness, damping = Damping };
    internal bool setStats;
    internal bool setUp;
    internal Vector2 setTarget;
    internal float setTimer;

    internal UiRect Box => transform;

    internal Vector2 Place
    {
        get => anchored ? transform.AnchoredPosition : transform.Entity.LocalPosition;
        set
        {
            if (anchored) transform.AnchoredPosition = value;
            else transform.Entity.LocalPosition = value;
        }
    }
}
