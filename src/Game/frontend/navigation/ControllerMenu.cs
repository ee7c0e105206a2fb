namespace Marrowclatch.Game;

/// <summary>Keeps the selection inside the open menu, by locking every control outside it.</summary>
public sealed class ControllerMenu : Component
{
    public const string XPBarName = "XP Bar";

    /// <summary>The character screen, the achievements and the map selector begin with their back button.</summary>
    const int AfterBackButton = 1;

    const int FirstShopChoice = 4;

    /// <summary>Every control of the scene, inactive ones too, as of the last menu change.</summary>
    public readonly List<Selectable> allButtons = [];

    public readonly List<Selectable> currentButtonsInSelectedMenu = [];

    readonly List<Selectable> currentlyActiveButtonsToDisable = [];

    /// <summary>The back buttons are locked, as keys and pads have a key for that.</summary>
    bool disabled;

    static Menu menuAccess => Menu.sharedMenuAccess;

    public static bool IsBackButton(Entity ob) => IsBackName(ob.Name);

    /// <summary>"back" and "backW", the names of the character screen's backdrop and of its gun rack's.</summary>
    /// <remarks>Pointing at either takes the focus from the guns and the shop, and a control so named is a back button.</remarks>
    public static bool IsBackName(string name) => name is "back" or "backW";

    /// <summary>Hands the controls to a panel and selects its first one. With no panel, unlocks every button.</summary>
    /// <param name="canvas">The panel is the whole interface, of which only the active controls count.</param>
    public void GetButtonsWithinThisMenu(Entity? obToCheck, bool canvas)
    {
        if (!obToCheck.Exists())
        {
            ReEnableInteractibles();
            GatherInteractiblesNDisable(null);
            return;
        }

        Log.Info($"Controller Support Button Call: with ob_{obToCheck.Name}");
        ReEnableInteractibles();
        currentButtonsInSelectedMenu.Clear();
        obToCheck.GetAllBelow(includeInactive: !canvas, currentButtonsInSelectedMenu);
        GatherInteractiblesNDisable(obToCheck);

        if (currentButtonsInSelectedMenu.ElementAtOrDefault(FirstChoiceIn(obToCheck)) is not { } chosen) return;

        Log.Info($"Object to select on menu change. {chosen.Entity.Name}");
        chosen.Select();
    }

    public void ReEnableInteractibles()
    {
        Log.Info($"REENABLE: current count == {currentlyActiveButtonsToDisable.Count}");
        foreach (var control in currentlyActiveButtonsToDisable) control.Interactable = true;
        currentlyActiveButtonsToDisable.Clear();
    }

    public void GatherInteractiblesNDisable(Entity? obj)
    {
        World.FindAll(includeInactive: true, allButtons);
        if (obj is null)
        {
            // Push buttons only; the lists and switches that a panel locked are freed by ReEnableInteractibles.
            allButtons.RemoveAll(control => control is not Button || control is Dropdown or Toggle);
            foreach (var button in allButtons) button.Interactable = true;
            return;
        }

        if (obj == menuAccess.characterSelectMenu) currentButtonsInSelectedMenu.RemoveAll(IsApartFromCharacterScreen);
        if (currentButtonsInSelectedMenu.Count == 0) return;

        foreach (var control in allButtons.Except(currentButtonsInSelectedMenu).Where(control => control.Interactable))
        {
            currentlyActiveButtonsToDisable.Add(control);
            control.Interactable = false;
        }
    }

    protected override void OnStart()
    {
        // A screen that opened as the scene was made keeps the controls.
        if (allButtons.Count == 0) GetButtonsWithinThisMenu(menuAccess.canvas, canvas: true);
    }

    protected override void OnFrame()
    {
        var navigating = menuAccess.InNavigationMode;
        if (navigating == disabled) return;

        foreach (var control in allButtons)
        {
            if (control.IsDestroyed || !IsBackButton(control.Entity)) continue;

            control.Interactable = !navigating;
            disabled = navigating;
        }
    }

    /// <summary>Of the shop drawer, only the arrow that opens it belongs to the character screen.</summary>
    static bool IsApartFromCharacterScreen(Selectable control) =>
        control.Entity.Name == XPBarName
        || (menuAccess.shopDrawer is { } drawer && control.Entity.Parent?.Parent == drawer && control.Entity.Name != "Arrow");

    static int FirstChoiceIn(Entity panel)
    {
        if (panel == menuAccess.characterSelectMenu) return Chosen("character select menu", AfterBackButton);
        if (panel == menuAccess.acomp.achievementsMenu) return Chosen("achievements menu", AfterBackButton);
        if (panel == menuAccess.mapSelector)
            return Chosen("map select", Math.Max(AfterBackButton, menuAccess.SetInfestationLevel()));

        return panel == menuAccess.shopDrawer ? Chosen("new shop window", FirstShopChoice) : 0;

        static int Chosen(string screen, int position)
        {
            Log.Info($"Object = {screen}");
            return position;
        }
    }
}
