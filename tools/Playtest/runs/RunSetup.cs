using System.Diagnostics;

namespace Marrowclatch.Playtest;

/// <summary>The choices for a run, made as if they had been earned.</summary>
sealed record RunSetup(int Map = 1, int Character = 0, int Gun = 1, int Infestation = 0, bool FullShop = false)
{
    const int StartUpFrames = 30;

    public IReadOnlyList<(WeaponKey Key, int Level)> Weapons { get; init; } = [];

    /// <summary>Augments taken before the first bug comes; a name given twice is taken twice.</summary>
    public IReadOnlyList<string> Augments { get; init; } = [];

    /// <summary>Grants every level that the shop still has to sell.</summary>
    public static void FillShop(Menu menu)
    {
        foreach (var item in ShopItem.All)
        {
            while (menu.Shop(item.variableToAffect).Level < item.levelupCosts.Length) menu.GrantShopLevel(item);
        }
    }

    /// <summary>Takes the game from the menu to the first frame of the map, and tells how long the loading took.</summary>
    public TimeSpan Start()
    {
        Driver.Frames(StartUpFrames);

        var menu = Menu.sharedMenuAccess;
        (menu.characterselected, menu.gunSelected, menu.infectionLevel) = (Character, Gun, Infestation);
        menu.guns[Gun - 1] = menu.shownControlsMenu = true;
        menu.mapInfestationLevels[Map - 1] = Infestation;
        if (FullShop) FillShop(menu);

        // The dodge tutorial would hold time and level-ups back for good from a bot that stands still.
        menu.dodgeRolled = true;
        menu.currentName = Menu.MapNames[Map - 1];
        var began = Stopwatch.GetTimestamp();
        menu.LoadLevel();
        Driver.WaitUntil(() => !menu.InMenuScene);
        Driver.Frames();
        foreach (var (key, level) in Weapons) Upgrade.instance.Give(key, level);
        foreach (var name in Augments) Game.Augments.instance.Take(AugmentTileData.Named(name));
        return Stopwatch.GetElapsedTime(began);
    }
}
