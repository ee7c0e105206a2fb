namespace Marrowclatch.Game;

/// <summary>Tells the menu object which map button, shop entry or gun is hovered or selected.</summary>
public sealed class ButtonHoverer : Component, IPointerEnter, IPointerExit, IPointerClick, ISelect, IDeselect
{
    /// <summary>A map button, and not an entry of the shop or the guns.</summary>
    public bool map;

    static Menu menuAccess => Menu.sharedMenuAccess;

    static bool PointerHovers => !menuAccess.Mobile && !menuAccess.ControllerInUse;

    static bool SelectionLeads => menuAccess.InNavigationMode && !Input.Held(MouseButton.Left) && !Input.Held(MouseButton.Right);

    public void OnPointerEnter(UiPointer pointer)
    {
        if (PointerHovers && menuAccess.Hovers(pointer)) menuAccess.currentName = Entity.Name;
    }

    public void OnPointerExit(UiPointer pointer)
    {
        if (PointerHovers && menuAccess.Hovers(pointer)) menuAccess.currentName = "";
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (!PointerHovers) menuAccess.currentName = Entity.Name;
    }

    public void OnSelect()
    {
        if (!SelectionLeads) return;

        menuAccess.currentName = Entity.Name;
        if (!map) (menuAccess.overAnUpgrade, menuAccess.overWeapon) = (true, false);
    }

    public void OnDeselect()
    {
        if (!SelectionLeads) return;

        menuAccess.currentName = "";
        menuAccess.HoverUpgradeSelects("");
        if (!map) menuAccess.overAnUpgrade = menuAccess.overWeapon = false;
    }
}
