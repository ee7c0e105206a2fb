namespace Marrowclatch.Game;

/// <summary>Opens a web address in the player's browser, for a button.</summary>
public sealed class URLOpener : Component
{
    public void OpenURL(string url) => Menu.LoadURL(url);
}
