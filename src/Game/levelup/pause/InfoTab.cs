namespace Marrowclatch.Game;

/// <summary>A tab of the info book. Selecting it, by whatever means, turns to its page.</summary>
public sealed class InfoTab(Entity page) : Component, ISelect
{
    public void OnSelect()
    {
        foreach (var tab in Entity.Parent!.GetAllBelow<InfoTab>(includeInactive: true)) tab.Show(tab == this);
    }

    void Show(bool chosen)
    {
        var looks = Looks.Of(Sprites.Get("ui_tab"));
        page.On = chosen;
        Need<Button>().Looks = chosen ? looks with { Rest = looks.Pressed, Hover = looks.Pressed } : looks;
    }
}
