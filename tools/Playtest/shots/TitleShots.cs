/*
 * Opens panels from the title screen and photographs them. Most scripts go through Open, which
 * waits before the click for a fresh title and after it for the panel.
 */
namespace Marrowclatch.Playtest;

/// <summary>The panels that open from the title screen.</summary>
sealed class TitleShots : Shots
{
    public void Languages()
    {
        Seconds(1);
        PointAt("LanguageButton");
        Seconds(1);
        Snap("hover");
        Click("LanguageButton");
        Seconds(2);
        PointAt("List/French");
        Seconds(0.5f);
        Snap("languages");
    }

    public void Controls()
    {
        Open("ControlsButton");
        Snap("controls");
        // Besides turning touch on, the restart brings back the title without the open panel.
        Restart(touch: true);
        Open("ControlsButton");
        Snap("controls-touch");
    }

    public void Credits()
    {
        Open("CreditsButton");
        Snap("credits");
        PointAt("Discord");
        Hold(Key.DownArrow, 2);
        Snap("credits-end");
    }

    public void Achievements()
    {
        Seconds(1);
        var menu = TheMenu;
        (menu.totalBugKills, menu.burgersEaten, menu.unlockedWarehouse) = (42000, 30, true);
        Seconds(1);
        Snap("popup");
        // The popups must be gone before the button is clicked, or they would be in the next
        // picture.
        WaitUntil(() => menu.acomp.popups.Count == 0, atMost: LongWait);
        Open("AchievementsButton");
        Snap("achievements");
        // These are positions in Achievables.All; reordering that list changes what is clicked
        // while the file names stay the same.
        foreach (var (index, name) in new[] { (2, "counter"), (11, "flag") })
        {
            Click($"{Achievables.All[index].title} Achievement Button");
            Seconds(0.3f);
            Snap($"achievements-{name}");
        }
    }

    static void Open(string button)
    {
        Seconds(1);
        Click(button);
        Seconds(1);
    }
}
