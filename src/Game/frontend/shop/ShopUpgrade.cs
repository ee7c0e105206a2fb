/*
 * Brings mouse, touch, keys and pad down to two acts: taking the focus, and buying through
 * Menu.NewShopUpgradePurchase while the tile has it. Focus hands the tile's name and next price to
 * Menu, and Unfocus takes them back. The level is read from Menu's ShopStat on demand; the tile
 * remembers only the level it last drew, by which OnFrame knows when to light nuggets made in
 * OnStart.
 */
namespace Marrowclatch.Game;

/// <summary>A tile of the shop. With the focus it shows its price, and a press then buys its next level.</summary>
public sealed class ShopUpgrade(ShopItem item)
    : Component, IPointerEnter, IPointerClick, IPointerExit, ISelect, IDeselect, ISubmit
{
    const float spacing = 31.25f;
    const float NuggetHeight = -72;

    /// <summary>The tile has the focus: it is pointed at, tapped once, or selected by keys or pad.</summary>
    public bool selected;

    readonly List<Image> spawnedNuggets = [];
    int prevLvl;

    public ShopItem Item => item;

    public ShopStat Stat => menuaccess.Shop(item.variableToAffect);

    public int currentLvl => Stat.Level;

    static Menu menuaccess => Menu.sharedMenuAccess;

    public void OnPointerEnter(UiPointer pointer)
    {
        if (menuaccess.Hovers(pointer)) Focus();
    }

    public void OnPointerExit(UiPointer pointer)
    {
        if (menuaccess.Hovers(pointer)) Unfocus();
    }

    public void OnPointerClick(UiPointer pointer)
    {
        Log.Info(menuaccess.Mobile ? "clicked the upgrade, MOBILE EDITION" : "clicked the upgrade, MOUSE EDITION");
        // On touch the first tap only focuses and a second one buys. A mouse click never focuses:
        // it buys if the pointer's entry has already done so, and otherwise does nothing.
        if (selected) menuaccess.NewShopUpgradePurchase(this);
        else if (menuaccess.Mobile) Focus();
    }

    public void OnSelect()
    {
        if (menuaccess.InNavigationMode) Focus();
    }

    public void OnDeselect()
    {
        if (menuaccess.InNavigationMode) Unfocus();
    }

    public void OnSubmit() => ControllerClicked();

    public void ControllerClicked()
    {
        if (!menuaccess.InNavigationMode)
        {
            Log.Info("aint using keyboard or controller for navigation, cant call this.");
            return;
        }

        Log.Info("clicked the upgrade, KEYBOARD OR CONTROLLER EDITION");
        if (selected) menuaccess.NewShopUpgradePurchase(this);
    }

    /// <summary>Takes the focus, and has the cost panel show the price of the next level.</summary>
    public void Focus()
    {
        var menu = menuaccess;
        // One pass marks this tile and clears the others, so the popup, which follows the first
        // selected tile it finds, has just one to find.
        foreach (var tile in menu.newShopUpgrades) tile.selected = tile == this;
        menu.currentName = Entity.Name;
        menu.hoverUpgradeCost = MathF.Floor(menu.CalculateCost(currentLvl, item.levelupCosts));
        menu.HoverUpgradeSelects(item.variableToAffect.ToString());
        (menu.openUpUpgrade, menu.overAnUpgrade, menu.overWeapon) = (true, true, false);
    }

    protected override void OnStart()
    {
        var levels = item.levelupCosts.Length;
        // Centres the row on the tile: four levels stand at -46.875, -15.625, 15.625 and 46.875.
        // Dividing by 2f keeps the half that an even count needs.
        for (var i = 0; i < levels; i++)
            spawnedNuggets.Add(this.AddImage("Nugget", "shop_nugget").At(spacing * (i - (levels - 1) / 2f), NuggetHeight));
    }

    protected override void OnFrame()
    {
        if (currentLvl == prevLvl) return;

        prevLvl = currentLvl;
        var litupSprite = Sprites.Frames("shop_nugget")[1];
        // Take stops at the end of the list, so a level above the nugget count lights them all
        // without failing.
        foreach (var nugget in spawnedNuggets.Take(currentLvl)) nugget.Sprite = litupSprite;
    }

    void Unfocus()
    {
        selected = menuaccess.overAnUpgrade = menuaccess.overWeapon = false;
        menuaccess.hoverUpgradeCost = 0;
        menuaccess.HoverUpgradeSelects("");
    }
}
