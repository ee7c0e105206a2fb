namespace Marrowclatch.Game;

// The title screen's plain panels, each of which stands over a backdrop.
public sealed partial class Menu
{
    public void OpenPanel(Entity panel, Entity backdrop)
    {
        panel.On = backdrop.On = true;
        Log.Info("opened A Menu");
        AddToEscape(panel, () => ClosePanel(panel, backdrop));
        RestrictNavigation(panel);
    }

    public void ClosePanel(Entity panel, Entity backdrop)
    {
        panel.On = backdrop.On = false;
        Log.Info("closed A Menu");
        menusToEscape.Remove(panel);
        ReleaseNavigation();
    }
}
