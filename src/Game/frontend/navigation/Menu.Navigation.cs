namespace Marrowclatch.Game;

// What the screens tell the scene's navigation, and what their selected controls tell the menu object.
public sealed partial class Menu
{
    /// <summary>A gun button is selected.</summary>
    public bool selectingAGun;

    /// <summary>A shop entry or a gun is selected, and the cost panel shows its price.</summary>
    public bool overAnUpgrade, overWeapon;

    /// <summary>The object that carries the shop drawer.</summary>
    public Entity? shopDrawer;

    public ControllerMenu controllerSupportNav => World.Need<ControllerMenu>();

    /// <summary>A finger does not hover, and a resting mouse must not take the focus from the keys.</summary>
    public bool Hovers(UiPointer pointer) => !Mobile && !(InNavigationMode && pointer.Delta.IsZero());

    /// <summary>Keeps keyboard and gamepad navigation within a panel that has just opened.</summary>
    public void RestrictNavigation(Entity panel) => controllerSupportNav.GetButtonsWithinThisMenu(panel, canvas: false);

    /// <summary>Gives the controls back to the whole screen, once the last panel has closed.</summary>
    public void ReleaseNavigation() => controllerSupportNav.GetButtonsWithinThisMenu(canvas, canvas: true);

    /// <summary>Hands a panel that has just opened the controls, and lets Escape close it.</summary>
    /// <param name="close">How Escape closes the panel, where hiding it is not enough.</param>
    public void EnterPanel(Entity panel, Action? close)
    {
        Log.Info("opened A Menu");
        AddToEscape(panel, close);
        RestrictNavigation(panel);
    }

    /// <summary>Takes a panel that has just closed off the escape stack, and gives the controls back to the screen.</summary>
    public void LeavePanel(Entity panel)
    {
        Log.Info("closed A Menu");
        menusToEscape.Remove(panel);
        ReleaseNavigation();
    }
}
