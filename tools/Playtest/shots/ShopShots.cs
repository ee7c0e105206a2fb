/*
 * Walks through the shop and the map selector twice, once with a new save and once with one filled
 * in by hand. Money and unlocks are written straight to the menu before the step that shows them.
 * Use clicks and then waits a second for the panel to settle, while a bare Click is kept for
 * catching a movement halfway.
 */
namespace Marrowclatch.Playtest;

/// <summary>The shop and the map selector, early on and for a player who owns everything.</summary>
sealed class ShopShots : Shots
{
    public void NewProfile()
    {
        Seconds(1);
        Use("PlayButton");
        Snap("closed");
        Use("pullerUpper/Button");
        Snap("beside-stats");
        Click("Handle/Arrow");
        Seconds(0.3f);
        Snap("opening");
        Seconds(1);
        TheMenu.shellCount = 20;
        Use("Upgrades/MaxHP");
        Snap("new");

        TheMenu.unlockedWarehouse = true;
        Use("Handle/Arrow");
        OpenMaps();
        Snap("maps-new");
        Press(Key.DownArrow);
        InputFeed.TurnWheel(-10);
        Seconds(0.5f);
        Snap("maps-locked");
    }

    public void CompleteProfile()
    {
        Seconds(1);
        RunSetup.FillShop(TheMenu);
        (TheMenu.unlockedWarehouse, TheMenu.unlockedRiver, TheMenu.mapInfestationLevels) = (true, true, [7, 7, 4]);
        Seconds(1);
        // The sudden riches can set off a queue of popups, which would cover the shop.
        WaitUntil(() => TheMenu.acomp.popups.Count == 0, atMost: LongWait);
        Use("PlayButton");
        Use("Handle/Arrow");
        Press(Key.DownArrow);
        Seconds(0.5f);
        Snap("complete");

        Press(Key.Escape);
        Seconds(0.5f);
        OpenMaps();
        // One click for each level, so the selector climbs from zero to the maximum.
        for (var i = 0; i < Menu.MaxInfectionLevel; i++) Click("InfectionUp");
        InputFeed.TurnWheel(-10);
        // Badges count from zero, so the last one is at the maximum less one.
        PointAt(Menu.BadgePlace(Menu.MaxInfectionLevel - 1));
        Seconds(0.5f);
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
        Seconds(1);
    }
}
