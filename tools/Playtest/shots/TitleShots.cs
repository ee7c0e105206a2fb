namespace Marrowclatch.Playtest;

/// <summary>The panels that open from the title screen.</summary>
sealed class TitleShots : Shots
{
    public void Languages()
    {
        Wait(1);
        Point("LanguageButton");
        Wait(1);
        Snap("hover");
        Click("LanguageButton");
        Wait(2);
        Point("List/French");
        Wait(0.5f);
        Snap("languages");
    }

    public void Controls()
    {
        Open("ControlsButton");
        Snap("controls");
        Restart(touch: true);
        Open("ControlsButton");
        Snap("controls-touch");
    }

    public void Credits()
    {
        Open("CreditsButton");
        Snap("credits");
        Point("Discord");
        Hold(Key.DownArrow, 2);
        Snap("credits-end");
    }

    public void Achievements()
    {
        Wait(1);
        var menu = Menu.sharedMenuAccess;
        (menu.totalBugKills, menu.burgersEaten, menu.unlockedWarehouse) = (42000, 30, true);
        Wait(1);
        Snap("popup");
        WaitUntil(() => menu.acomp.popups.Count == 0);
        Open("AchievementsButton");
        Snap("achievements");
        foreach (var (index, name) in new[] { (2, "counter"), (11, "flag") })
        {
            Click($"{Achievables.All[index].title} Achievement Button");
            Wait(0.3f);
            Snap($"achievements-{name}");
        }
    }

    static void Open(string button)
    {
        Wait(1);
        Click(button);
        Wait(1);
    }
}
