namespace Marrowclatch.Game;

// The escape stack: Escape, or the gamepad's pause button, closes the panel that was opened last.
public sealed partial class Menu
{
    /// <summary>The open panels, oldest first. A panel that is closed some other way removes itself.</summary>
    public readonly List<Entity> menusToEscape = [];

    readonly Dictionary<Entity, Action?> panelClosers = [];

    /// <summary>Pushes a panel, unless it is on the stack already.</summary>
    /// <param name="close">How Escape closes the panel, where hiding it is not enough.</param>
    public void AddToEscape(Entity ob, Action? close = null)
    {
        if (menusToEscape.Contains(ob)) return;

        menusToEscape.Add(ob);
        panelClosers[ob] = close;
    }

    public void Escaper()
    {
        menusToEscape.RemoveAll(panel => panel.IsDestroyed);
        if (menusToEscape is not [.., var top]) return;

        soundEffects.PlayOnce(buttonBackoutSound);
        if (panelClosers.GetValueOrDefault(top) is { } close) close();
        else top.On = false;

        // Only now: the pause menu's closer pushes its panel once more.
        menusToEscape.Remove(top);
    }

    void ClearEscapeStack()
    {
        menusToEscape.Clear();
        panelClosers.Clear();
    }
}
