namespace Marrowclatch.Game;

// Prices and purchases in the shop, and its drawer's place on the character screen.
public sealed partial class Menu
{
    /// <summary>The surcharge on every price grows by this factor with every so many purchases.</summary>
    const double SurchargeGrowth = 1.5;

    const int PurchasesPerSurcharge = 3;

    /// <summary>Added to every price but the very first.</summary>
    const float RegularsSurcharge = 15;

    /// <summary>A stat of the player's body counts as maxed from this level on.</summary>
    const int MaxedBodyLevel = 5;

    /// <summary>The upgrade multiplier is this base, grown a little by every purchase, to the power of the purchases.</summary>
    const float MultiplierBase = 1.05f, MultiplierBaseGrowth = 0.001275f;

    public List<ShopUpgrade> newShopUpgrades = [];
    public NewShopMover shopMoverRef = null!;

    bool shopOpenedTracker;

    /// <summary>The price of the next level, not yet rounded down. Colours the cost text by whether the purse holds it.</summary>
    /// <remarks>Past the last level there is no price, and the text keeps its colour.</remarks>
    public float CalculateCost(int currentUpgradeLevel, int[] levelCosts)
    {
        hoverUpgradeMaxed = currentUpgradeLevel >= levelCosts.Length;
        if (hoverUpgradeMaxed) return 0;

        var baseCost = levelCosts[currentUpgradeLevel];
        var growth = (float)Math.Pow(SurchargeGrowth, upgradeCount / PurchasesPerSurcharge);
        var extra = upgradeCount > 0 ? RegularsSurcharge : 0;
        var price = growth + baseCost + extra;
        CostText.Color = shellCount >= MathF.Floor(price) ? Color.White : TooDear;
        Log.Info($"baseCost: {baseCost}, upgradeAdd: {growth}, upgraded: {extra}");
        Log.Info($"Cost of current upgrade is equal to: {price}");
        return price;
    }

    /// <summary>Buys one level of a tile, if it has one left and the purse holds the price.</summary>
    public void NewShopUpgradePurchase(ShopUpgrade currentUp)
    {
        var (item, stat) = (currentUp.Item, currentUp.Stat);
        var price = MathF.Floor(CalculateCost(stat.Level, item.levelupCosts));
        if (hoverUpgradeMaxed || shellCount < price)
        {
            if (hoverUpgradeMaxed) Log.Info($"{stat.Type} upgrade is already maxxed out, play deny sound.");
            else Log.Info("shell count too low to purchase, play deny sound.");
            CamShake(false);
            return;
        }

        CamShake(true);
        shellCount -= (int)price;
        Log.Info("take away money");
        GrantShopLevel(item);

        // So that the cost panel shows what the next press would be charged.
        currentUp.Focus();
        Save();
        soundEffects.PlayOnce(buttonSucceedSound);
    }

    /// <summary>Raises a stat by one level, as a purchase does once it is paid.</summary>
    public void GrantShopLevel(ShopItem item)
    {
        var stat = Shop(item.variableToAffect);
        stat.Level++;
        stat.Bonus += item.addAmount;
        firstUpgrade = true;
        upgradeCount++;
        UpgradeMultiplier();
    }

    /// <summary>Notes which stats of the player's body are maxed. The save keeps these flags, but no rule reads them.</summary>
    public void MaxUpgraded()
    {
        foreach (var stat in shopStats.Where(stat => stat.IsBodyStat))
        {
            hoverUpgradeMaxed = stat.Level >= MaxedBodyLevel;
            stat.UpAvailable &= !hoverUpgradeMaxed;
            if (hoverUpgradeMaxed) Log.Info("MaxUpgraded");
        }
    }

    /// <summary>Gathers the shop tiles. Also called once "save.txt" has been read.</summary>
    void LoadingShopUpgrades()
    {
        Log.Info($"{Entity.Name} is loading the shop upgrades");
        World.FindAll(includeInactive: true, newShopUpgrades);
        Log.Info($"New Shop Upgrade Length in menu : {newShopUpgrades.Count}");
        foreach (var (i, tile) in newShopUpgrades.Index())
        {
            Log.Info($"Variable to check (index {i}) value of = {tile.Item.variableToAffect}");
            Log.Info($"Found Variable Value, value = to: {tile.Stat.Level}");
            Log.Info($"current level is now equal to: {tile.currentLvl}");
        }
    }

    /// <summary>No price depends on this figure, but the save keeps it.</summary>
    void UpgradeMultiplier() =>
        upgradeMultiplier = (float)Math.Pow(MultiplierBase + MultiplierBaseGrowth * upgradeCount, upgradeCount);

    /// <summary>The open shop has the screen to itself: neither the stats drawer nor a character's panel shows with it.</summary>
    void NewShopChecksInUpdate()
    {
        shopMoverRef.pullerOpen = pickerUp;
        if (shopCloseBool && shopMoverRef.open) shopMoverRef.OpenShop();
        shopCloseBool = false;
        if (shopOpenedTracker == shopMoverRef.open) return;

        shopOpenedTracker = shopMoverRef.open;
        if (!shopOpenedTracker)
        {
            // A tile that slides away from under a finger or a resting mouse is not told that it was left.
            openUpUpgrade = false;
            DropFocus();
            return;
        }

        CloseCharacterSelect();
        if (pickerUp) PullerUpper();
    }
}
