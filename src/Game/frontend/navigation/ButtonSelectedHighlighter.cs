using System.Diagnostics.CodeAnalysis;

namespace Marrowclatch.Game;

/// <summary>Draws the frame around the selected control, and finds another control when the selection is lost.</summary>
public sealed class ButtonSelectedHighlighter : Component
{
    const string GrabLine = "Grab a Button in ButtonSelectedHighlighter";

    readonly List<Button> activeButtons = [];
    UiRect? selector;
    Selectable? selectable;

    public required Template prefabSelector { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;

    ControllerMenu controlMenu => field ??= Need<ControllerMenu>();

    /// <summary>Whether a lost selection may be put on the object.</summary>
    public static bool CheckNames(Entity ob) => !ControllerMenu.IsBackButton(ob) && ob.Name != ControllerMenu.XPBarName;

    /// <summary>Whether the control that was selected last has been locked since.</summary>
    public bool SelectableThing() => selectable is { Interactable: false };

    public void GrabInMenu()
    {
        Log.Info(GrabLine);
        if (!GrabAgain() && !GrabFirstOf(controlMenu.currentButtonsInSelectedMenu)) GrabAnyButton();
    }

    public void GrabAButton()
    {
        if (GrabAgain() || Clock.TimeScale != 0) return;

        Log.Info(GrabLine);
        if (GrabFirstOf(controlMenu.allButtons)) Log.Info($"selected this object: {selectable!.Entity.Name}");
        else GrabAnyButton();
    }

    // Late, so that the frame keeps up with a control that moves.
    protected override void OnLateFrame()
    {
        var selected = UiEvents.Selected?.Get<Selectable>();
        selectable = selected ?? selectable.OrNull();
        if (selected is { IsUsable: true })
        {
            Frame(selected.Box);
            return;
        }

        // A control that rests for a moment, like the stats drawer's button while the drawer moves, keeps the
        // selection without its frame. One that is hidden, or a back button that the keys are to pass over, gives it up.
        selector?.Entity.On = false;
        if (!menuAccess.InMenuScene) GrabAButton();
        else if (selected is not { IsRunning: true } || (menuAccess.InNavigationMode && !CheckNames(selected.Entity)))
            GrabInMenu();
    }

    void Frame(UiRect target)
    {
        selector ??= prefabSelector.SpawnIn(menuAccess.canvas).Box;
        var frame = selector.Entity;

        // A finger has no use for the frame, and the pause button would wear it for a whole run.
        frame.On = menuAccess.InNavigationMode || (!menuAccess.Mobile && !IsScrolledAway(target));
        StandInFrontOf(target.Entity, frame);
        (selector.Size, selector.Pivot) = (target.Size, target.Pivot);
        (frame.Position, frame.Rotation, frame.Scale) = (target.Position, target.Entity.Rotation, target.Entity.Scale);
    }

    /// <summary>Just in front of the control's panel, so that whatever covers the panel covers the frame too.</summary>
    static void StandInFrontOf(Entity control, Entity frame)
    {
        var panel = control;
        while (panel is not null && panel.Parent != frame.Parent) panel = panel.Parent;

        frame.BringToFront();
        if (panel is not null) frame.SiblingIndex = panel.SiblingIndex + 1;
    }

    static bool IsScrolledAway(UiRect target) =>
        target.Entity.GetAbove<UiMask>() is { } mask && !mask.Entity.Box.CanvasBounds.Contains(target.CanvasBounds.Centre);

    static bool MayGrab([NotNullWhen(true)] Selectable? control) => control is { IsUsable: true } && CheckNames(control.Entity);

    bool Grab(Selectable? control)
    {
        if (!MayGrab(control)) return false;

        selectable = control;
        control.Select();
        return true;
    }

    bool GrabAgain() => !SelectableThing() && Grab(selectable);

    bool GrabFirstOf<T>(List<T> controls) where T : Selectable
    {
        foreach (var control in controls)
        {
            if (Grab(control)) return true;
        }
        return false;
    }

    /// <summary>The last resort, for buttons that were made after the last menu change: the last one that may be selected.</summary>
    void GrabAnyButton()
    {
        World.FindAll(into: activeButtons);
        var logEach = !menuAccess.InMenuScene;
        Button? last = null;
        for (var i = 0; i < activeButtons.Count; i++)
        {
            if (logEach) Log.Info($"Button[{i}]: {activeButtons[i].Entity.Name}");
            if (MayGrab(activeButtons[i])) last = activeButtons[i];
        }
        Grab(last);
    }
}
