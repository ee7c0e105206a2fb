namespace Marrowclatch.Game;

/// <summary>One slide of a menu, which a screen describes and hands to <see cref="Dravik.MoveMenuPolish"/> once.</summary>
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

    /// <summary>Slides from where the menu stands to <see cref="targetPos"/> instead.</summary>
    public bool targetSet;

    public Vector2 targetPos;

    /// <summary>The menu's size when the record is made; its height sets how far below the screen the menu goes.</summary>
    public Vector2 sizeDelta = transform.Size;

    /// <summary>The slide has been set up; a menu that is to slide again needs a new record.</summary>
    public bool setStats { get; internal set; }

    /// <summary>The springs of a stretchy menu's scale, across and up.</summary>
    internal readonly SpringValue setWidth = new() { stiffness = Stiffness, damping = Damping };
    internal readonly SpringValue setHeight = new() { stiffness = Stiffness, damping = Damping };

    /// <summary>The place given last, and where the slide ends.</summary>
    internal Vector2 setCurrent, setTarget;

    /// <summary>The menu goes up, onto the screen.</summary>
    internal bool setUp;

    /// <summary>Game seconds since the slide was set up.</summary>
    internal float setTimer;

    internal Entity Menu => transform.Entity;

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
