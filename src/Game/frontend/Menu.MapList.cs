/*
 * Loads the first map in MapNames without a choice; infestation level is constantly 1.
 */
namespace Marrowclatch.Game;

public sealed partial class Menu
{
    public int SetInfestationLevel() => 1;

    public void ScrollMaps(Button button) { }

    public void MapSelect()
    {
        currentName = MapNames[0];
        LoadLevel();
    }
}
