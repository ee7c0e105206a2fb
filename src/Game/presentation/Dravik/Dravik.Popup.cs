namespace Marrowclatch.Game;

// The scene's one description popup, which stands beside the hovered element on the side that keeps it on screen.
public sealed partial class Dravik
{
    public enum DPForceSide { NoForce, Left, Right, Top, Bottom }

    const float PopupSpeed = 12.5f;

    /// <summary>Within this share of the screen's edge, the popup opens away from that edge.</summary>
    const float EdgeShare = 0.12f;

    const float LineRoom = 1.25f;

    /// <summary>A new text is fitted shortly after the popup is placed, and once more a moment later.</summary>
    const float FirstFit = 0.02f, SecondFit = 0.04f;

    static readonly Vector2 PopupGap = new(50, 45);
    static readonly Vector2 PopupPadding = new(20, 20);
    static readonly Vector2 SmallestPopup = new(50, 60);

    /// <summary>The popup has been placed for the present description.</summary>
    bool dp_set;

    bool dp_descriptionPopupActive;
    string dp_currentDescription = "";
    Vector2 dp_InWorldPos;

    /// <summary>A side that the present description is placed on, whatever edge its element is near.</summary>
    bool dp_forceLeft, dp_forceRight, dp_forceTop, dp_forceBottom;

    public static Dravik instance => World.Need<Dravik>();

    /// <summary>Stands at the hovered element, and is scaled in and out.</summary>
    public required UiRect dp_positionBox { get; init; }

    /// <summary>Hangs from the position box, and fits the text.</summary>
    public required UiRect dp_expansionBox { get; init; }

    public required Label dp_TextBox { get; init; }

    public void Describe(string text, Vector2 position)
    {
        (dp_currentDescription, dp_InWorldPos) = (text, position);
        DP_ForceSide(DPForceSide.NoForce);
        (dp_set, dp_descriptionPopupActive) = (false, true);
    }

    /// <summary>Hides the popup, unless it has gone on to another description.</summary>
    public void StopDescribing(string text) => dp_descriptionPopupActive &= text != dp_currentDescription;

    /// <summary>Places the description just asked for on that side, until the next one is asked for.</summary>
    public void DP_ForceSide(DPForceSide side)
    {
        if (!Enum.IsDefined(side)) return;

        (dp_forceLeft, dp_forceRight) = (side == DPForceSide.Left, side == DPForceSide.Right);
        (dp_forceTop, dp_forceBottom) = (side == DPForceSide.Top, side == DPForceSide.Bottom);
    }

    /// <summary>Fits the box to its text, with room around it; the popup calls it shortly after it is placed.</summary>
    public void DP_SizeExpansionBox()
    {
        var text = new Vector2(dp_TextBox.PreferredWidth, dp_TextBox.PreferredHeight * LineRoom);
        dp_expansionBox.Size = Vector2.Max(text + PopupPadding, SmallestPopup);
    }

    protected override void OnFrame()
    {
        AdvanceSlides();
        Log.Guard("Update_DisplayDescriptionPopup() : Error, ", static () => instance.Update_DisplayDescriptionPopup());
    }

    void Update_DisplayDescriptionPopup()
    {
        if (dp_descriptionPopupActive && !dp_set) PlacePopup();
        dp_set &= dp_descriptionPopupActive;

        var popup = dp_positionBox.Entity;
        var scale = popup.LocalScale.X.Toward(dp_descriptionPopupActive ? 1 : 0, PopupSpeed * Clock.FrameTime);
        popup.LocalScale = new Vector2(scale);
        popup.On = dp_descriptionPopupActive || scale > 0;
    }

    void PlacePopup()
    {
        var pivot = Placement(dp_InWorldPos);
        dp_expansionBox.Pivot = pivot;
        dp_expansionBox.Entity.LocalPosition = 2 * (Anchor.Centre - pivot) * PopupGap;
        dp_positionBox.Position = dp_InWorldPos;
        dp_TextBox.Text = dp_currentDescription;
        After(FirstFit, DP_SizeExpansionBox);
        After(SecondFit, DP_SizeExpansionBox);
        dp_set = true;
    }

    /// <summary>The popup's pivot: a forced side, or near an edge of the screen that side of its element, and else below it.</summary>
    Vector2 Placement(Vector2 position)
    {
        var share = (position - Canvas.Area.Min) / Canvas.Area.Size;
        var isForced = dp_forceLeft || dp_forceRight || dp_forceTop || dp_forceBottom;
        if (isForced ? dp_forceLeft : share.X <= EdgeShare) return Anchor.Left;
        if (isForced ? dp_forceRight : share.X >= 1 - EdgeShare) return Anchor.Right;
        if (isForced ? dp_forceBottom : share.Y <= EdgeShare) return Anchor.Bottom;
        return Anchor.Top;
    }
}
