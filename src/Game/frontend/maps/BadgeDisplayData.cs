namespace Marrowclatch.Game;

/// <summary>Has the popup explain a badge while its icon is pointed at or selected, or from one tap until the next.</summary>
public sealed class BadgeDisplayData : Component, IPointerEnter, IPointerClick, IPointerExit, ISelect, IDeselect
{
    public required Badge badgeToPullFrom { get; init; }

    static Menu menu => Menu.sharedMenuAccess;

    static bool MouseLeads => !menu.Mobile && !menu.InNavigationMode;

    bool IsExplained => menu.ExplainedBadge == this;

    public void OnPointerEnter(UiPointer pointer)
    {
        if (MouseLeads) Enter();
    }

    public void OnPointerExit(UiPointer pointer)
    {
        if (MouseLeads) Exit();
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (menu.Mobile && !menu.InNavigationMode) menu.BadgePopupEnable(IsExplained ? null : this);
    }

    public void OnSelect()
    {
        if (menu.InNavigationMode) Enter();
    }

    // In every mode, or a popup that the keys opened would outlast a click elsewhere.
    public void OnDeselect() => Exit();

    protected override void OnSwitchOff() => HidePopup();

    void Enter()
    {
        Log.Info($"pointer enter: {Entity.Name}");
        menu.BadgePopupEnable(this);
    }

    void Exit()
    {
        Log.Info($"pointer exit: {Entity.Name}");
        HidePopup();
    }

    void HidePopup()
    {
        if (IsExplained) menu.BadgePopupEnable(null);
    }
}
