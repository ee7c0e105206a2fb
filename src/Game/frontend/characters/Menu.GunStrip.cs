namespace Marrowclatch.Game;

// The gun strip: pointing at a gun, buying and choosing it, and the panel of its numbers.
public sealed partial class Menu
{
    static readonly Color UnownedGun = Color.Grey(0.1f, 0.7f);
    static readonly Color UnownedDisplay = new(127 / 255f, 209 / 255f, 205 / 255f, 0.7f);
    static readonly Color NoHighlight = Color.Grey(1, 0), Highlighted = new(1, 1, 0.5f, 0.4f), Dimmed = Color.Grey(0.1f, 0.3f);

    public Label gs_Title = null!, gs_Damage = null!, gs_Reload = null!;

    /// <summary>The gun that the strip was last set to, and the one that the panel shows.</summary>
    int previousGunSel, currentlySetGun;

    /// <summary>The gun button that a finger tapped last; a second tap on it buys.</summary>
    string currentlySelectedUpgrade = "";

    /// <summary>
    /// What a press on a gun's button does first: buys the gun if it can, and chooses it if it is owned. Then the button
    /// calls <see cref="SetGun"/>, which shows the chosen gun, whichever that is now.
    /// </summary>
    public void Upgrades(int index)
    {
        var gun = gunList[index];
        currentName = gun.ButtonName;

        // A drag that ends on the button it began on arrives as a click.
        var mayBuy = !scrolling && (!Mobile || currentName == currentlySelectedUpgrade);
        currentlySelectedUpgrade = currentName;
        openUpUpgrade |= Mobile;
        CamShake(false);
        if (!guns[index] && mayBuy && shellCount >= gun.Cost)
        {
            shellCount -= gun.Cost;
            guns[index] = true;
        }

        FocusGun(index);
        if (!guns[index]) return;

        gunSelected = index + 1;
        Save();
    }

    /// <summary>Highlights the gun button of that name and dims the others. With no name, all look plain.</summary>
    public void HoverUpgradeSelects(string upgradeString)
    {
        foreach (var gun in gunList)
        {
            gun.Widgets.Button.Image.Color =
                upgradeString == "" ? NoHighlight : upgradeString == gun.ButtonName ? Highlighted : Dimmed;
        }
    }

    /// <summary>Marks the chosen gun, scrolls the strip to it and shows its numbers.</summary>
    public void SetGun()
    {
        // A press that leaves the choice as it was, as on a gun not yet bought, leaves the strip be. Scrolled back to the
        // chosen gun, it would pull the pressed one from under the pointer, and a finger's second tap, which buys, would
        // land on another gun.
        var chosenAnew = previousGunSel != gunSelected;
        previousGunSel = gunSelected;
        if (chosenAnew) MoveGunScroll(gunSelected);
        Log.Info("weapon Scrollbar things");
        ScrollVariables();
        GunStatsSet(gunSelected);
        GunCheck();
    }

    void GunCheck()
    {
        for (var i = 0; i < gunList.Length; i++)
        {
            var (widgets, owned) = (gunList[i].Widgets, guns[i]);
            widgets.Picture.Color = owned ? Color.White : UnownedGun;
            widgets.Display.Color = owned ? Color.White : UnownedDisplay;
            widgets.Slide.Value = owned ? 1 : 0;
            widgets.Lock.On = !owned;
            widgets.Marker.On = i + 1 == gunSelected;
        }
    }

    void ShowHoveredGunStats()
    {
        // A finger enlarges no button, and a resting mouse may enlarge another than the keys: there the name counts.
        var byName = Mobile ? openUpUpgrade : selectingAGun && InNavigationMode;
        var shown = gunSelected;
        for (var i = gunList.Length - 1; i >= 0; i--)
        {
            var button = gunList[i].Widgets.Button.Entity;
            if (byName ? button.Name == currentName : !button.LocalScale.IsAt(Vector2.One)) shown = i + 1;
        }
        GunStatsSet(shown);
    }

    void GunStatsSet(int gunNum)
    {
        if (gunNum == currentlySetGun) return;

        currentlySetGun = gunNum;
        if (GunKind.All.ElementAtOrDefault(gunNum - 1) is not { } kind) return;

        gs_Title.Text = LanguageHandler.Translate(gunList[gunNum - 1].TitleKey);
        gs_Damage.Text = LanguageHandler.Format("select_gun_damage", kind.damage);
        gs_Reload.Text = LanguageHandler.Format("select_gun_reload", kind.reloadSpeed);
    }

    void MouseOverUpgrades()
    {
        if (IsOverBackground)
        {
            (CostText.Color, hoverUpgradeCost, overWeapon) = (Color.White, 0, false);
            DropFocus();
        }
        for (var i = 0; i < gunList.Length; i++)
        {
            if (gunList[i].ButtonName == currentName) FocusGun(i);
        }
    }

    void MobileUpgradeCheck()
    {
        if (IsOverBackground) openUpUpgrade = false;
    }

    bool IsOverBackground => ControllerMenu.IsBackName(currentName);

    void DropFocus()
    {
        overAnUpgrade = hoverUpgradeMaxed = false;
        HoverUpgradeSelects("");
    }

    void FocusGun(int index)
    {
        var gun = gunList[index];
        (hoverUpgradeCost, hoverUpgradeMaxed) = (gun.Cost, guns[index]);
        CostText.Color = guns[index] || shellCount >= gun.Cost ? Color.White : TooDear;
        overAnUpgrade = overWeapon = true;
        HoverUpgradeSelects(gun.ButtonName);
    }
}
