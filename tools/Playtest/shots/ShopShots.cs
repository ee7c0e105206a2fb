namespace Marrowclatch.Playtest;

/// <summary>The shop and the map selector, early on and for a player who owns everything.</summary>
sealed class ShopShots : Shots
{
    static Menu TheMenu => Menu.sharedMenuAccess;

    public void NewProfile()
    {
        Wait(1);
        Use("PlayButton");
        Snap("closed");
        Use("pullerUpper/Button");
        Snap("beside-stats");
        Click("Handle/Arrow");
        Wait(0.3f);
        Snap("opening");
        Wait(1);
        TheMenu.shellCount = 20;
        Use("Upgrades/MaxHP");
        Snap("new");

        TheMenu.unlockedWarehouse = true;
        Use("Handle/Arrow");
        OpenMaps();
        Snap("maps-new");
        Press(Key.DownArrow);
        InputFeed.TurnWheel(-10);
        Wait(0.5f);
        Snap("maps-locked");
    }

    public void CompleteProfile()
    {
        Wait(1);
        RunSetup.FillShop(TheMenu);
        (TheMenu.unlockedWarehouse, TheMenu.unlockedRiver, TheMenu.mapInfestationLevels) = (true, true, [7, 7, 4]);
        Wait(1);
        WaitUntil(() => TheMenu.acomp.popups.Count == 0);
        Use("PlayButton");
        Use("Handle/Arrow");
        Press(Key.DownArrow);
        Wait(0.5f);
        Snap("complete");

        Press(Key.Escape);
        Wait(0.5f);
        OpenMaps();
        for (var i = 0; i < Menu.MaxInfectionLevel; i++) Click("InfectionUp");
        InputFeed.TurnWheel(-10);
        Point(Menu.BadgePlace(Menu.MaxInfectionLevel - 1));
        Wait(0.5f);
        Snap("maps-complete");
    }

    static void OpenMaps()
    {
        Use("Ron_Character");
        Use("RonSelect/Button");
    }

    static void Use(string path)
    {
        Click(path);
        Wait(1);
    }
}
