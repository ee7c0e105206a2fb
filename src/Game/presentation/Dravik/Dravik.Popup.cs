namespace Marrowclatch.Game;

// The scene's one description popup, which stands beside the hovered element on the side that keeps it on screen.
public sealed partial class Dravik
{
    const float PopupSpeed = 12.5f;

    /// <summary>Within this share of the screen's edge, the popup opens away from that edge.</summary>
    const float EdgeShare = 0.12f;

    const float LineRoom = 1.25f;

    static readonly Vector2 PopupGap = new(50, 45);
    static readonly Vector2 PopupPadding = new(20, 20);
    static readonly Vector2 SmallestPopup = new(50, 60);

    /// <summary>The popup has been placed for the present description.</summary>
    bool isPlaced;

    bool isDescribing;
    string description = "";
    Vector2 describedPlace;

    public static Dravik instance => World.Need<Dravik>();

    /// <summary>Stands at the hovered element, and is scaled in and out.</summary>
    public required UiRect dp_positionBox { get; init; }

    /// <summary>Hangs from the position box, and fits the text.</summary>
    public required UiRect dp_expansionBox { get; init; }

    public required Label dp_TextBox { get; init; }

    public void Describe(string text, Vector2 position)
    {
        (description, describedPlace) = (text, position);
        (isPlaced, isDescribing) = (false, true);
    }

    /// <summary>Hides the popup, unless it has gone on to another description.</summary>
    public void StopDescribing(string text) => isDescribing &= text != description;

    protected override void OnFrame()
    {
        AdvanceSlides();
        Log.Guard("The description popup failed: ", static () => instance.ShowPopup());
    }

    void ShowPopup()
    {
        if (isDescribing && !isPlaced) PlacePopup();

        var popup = dp_positionBox.Entity;
        var scale = popup.LocalScale.X.Toward(isDescribing ? 1 : 0, PopupSpeed * Clock.FrameTime);
        popup.LocalScale = new Vector2(scale);
        popup.On = isDescribing || scale > 0;
    }

    void PlacePopup()
    {
        var pivot = SideAwayFromEdge(describedPlace);
        dp_expansionBox.Pivot = pivot;
        dp_expansionBox.Entity.LocalPosition = 2 * (Anchor.Centre - pivot) * PopupGap;
        dp_positionBox.Position = describedPlace;
        dp_TextBox.Text = description;
        var text = new Vector2(dp_TextBox.PreferredWidth, dp_TextBox.PreferredHeight * LineRoom);
        dp_expansionBox.Size = Vector2.Max(text + PopupPadding, SmallestPopup);
        isPlaced = true;
    }

    /// <summary>The popup's pivot: near an edge of the screen it hangs on that side of its element, and else above it.</summary>
    static Vector2 SideAwayFromEdge(Vector2 position) => ((position - Canvas.Area.Min) / Canvas.Area.Size) switch
    {
        { X: <= EdgeShare } => Anchor.Left,
        { X: >= 1 - EdgeShare } => Anchor.Right,
        { Y: <= EdgeShare } => Anchor.Bottom,
        _ => Anchor.Top,
    };
}
