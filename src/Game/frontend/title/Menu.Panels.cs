namespace Marrowclatch.Game;

// The title screen's plain panels, each of which stands over a backdrop.
public sealed partial class Menu
{
    public void OpenPanel(Entity panel, Entity backdrop)
    {
        panel.On = backdrop.On = true;
        EnterPanel(panel, () => ClosePanel(panel, backdrop));
    }

    public void ClosePanel(Entity panel, Entity backdrop)
    {
        panel.On = backdrop.On = false;
        LeavePanel(panel);
    }
}
