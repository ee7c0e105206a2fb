namespace Marrowclatch.Game;

/// <summary>The list of languages, which springs up from below with the current one selected.</summary>
public sealed class LanguageChooser(Entity backdrop) : UiElement
{
    static LanguageHandler Languages => LanguageHandler.Instance!;

    public void Open()
    {
        Menu.sharedMenuAccess.OpenPanel(Entity, backdrop);
        Dravik.instance.MoveMenuPolish(new MenuMover(Box) { moveOntoScreen = true, stretchy = true });
        Entity.NeedChild($"List/{Languages.CurrentLanguageType}").Need<Button>().Select();
    }

    public void Choose(LanguageType language)
    {
        Languages.ChangeLanguage((int)language);
        Close();
    }

    public void Close() => Menu.sharedMenuAccess.ClosePanel(Entity, backdrop);
}
