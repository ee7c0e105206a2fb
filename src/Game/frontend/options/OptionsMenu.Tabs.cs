namespace Marrowclatch.Game;

// Switching between the tabs, and scrolling the one that is shown.
public sealed partial class OptionsMenu
{
    const float WheelStep = 0.08f;

    /// <summary>The rows that are in view at once, whatever their height.</summary>
    const int RowsInView = 4;

    Button[] tabObMains = [];
    Tab currentTab = null!;

    /// <summary>The control at which the selection last moved the scroll.</summary>
    int indexScroll;

    public Scrollbar selectedScroll => currentTab.Scrollbar;

    public void ActiveTabs(int index)
    {
        Log.Info($"{index}");
        PutAwayExtras();
        currentTab = selectablesSortedByTab[index];
        foreach (var tab in selectablesSortedByTab) tab.Show(tab == currentTab);
        foreach (var button in tabObMains)
            button.Navigation = button.Navigation with { Right = currentTab.settingObjects[0].Control };
    }

    public void SelectCurrentTab() => currentTab.Button.Select();

    /// <summary>Hides the panel and its background at once, without the slide.</summary>
    public void CloseSettings()
    {
        menu.displayAimingInMenu = false;
        Entity.On = backgroundOb.On = false;
    }

    /// <summary>Puts away what a row has brought out: its swatches, its list or the aiming cursor.</summary>
    public void PutAwayExtras()
    {
        CloseBars();
        foreach (var row in Rows) (row.Control as Dropdown)?.Close();
        FollowControls();
        menu.displayAimingInMenu = false;
    }

    protected override void OnFrame()
    {
        FollowControls();
        if (Input.Wheel != 0) selectedScroll.Value -= WheelStep * Input.Wheel;
        if (menu.InNavigationMode) ScrollChecks();
    }

    protected override void OnSwitchOff() => AmbientSample.Stop();

    void ScrollbarAdjust(float val)
    {
        currentTab.Content.Entity.LocalPosition = new Vector2(0, val * currentTab.Travel);
        PutAwayExtras();

        // Or the selection's frame would ride out of the panel with its row.
        if (!menu.InNavigationMode && UiEvents.Selected?.IsInside(currentTab.Entity) == true) SelectCurrentTab();
    }

    /// <summary>Keeps the selected row in view.</summary>
    void ScrollChecks()
    {
        var selected = currentTab.settingObjects.FindIndex(static row => row.Control.IsSelected);
        if (selected < 0) return;

        var hidden = currentTab.settingObjects.Count - RowsInView;
        var lastInView = RowsInView - 1;
        if (selected < lastInView || hidden <= 0) (indexScroll, selectedScroll.Value) = (0, 0);
        else if (selected < indexScroll - 1) ScrollTo(selected + 1);
        else if (selected > indexScroll) ScrollTo(selected);

        void ScrollTo(int last) => (indexScroll, selectedScroll.Value) = (last, (float)(last - lastInView) / hidden);
    }
}
