namespace Marrowclatch.Game;

/// <summary>
/// A card's behaviour: what it grants when it is picked, and which of its two descriptions it shows. It has nothing to do
/// with the medals, which are <see cref="Acomplishments"/>.
/// </summary>
public sealed class Achievements(CardTemplate template, Label textRef) : Component
{
    const float ShortestReload = 0.1f;

    bool expanded;

    /// <summary>The last click was a touch preview.</summary>
    bool deniedAdd;

    public CardTemplate Template => template;

    public string weaponType => template.weaponType;

    static Menu menuAccess => Menu.sharedMenuAccess;

    CardHover hover => field ??= Need<CardHover>();

    /// <summary>
    /// The click. One that comes before the face can be seen is left over from picking the augment, and one that comes
    /// after another card has been picked, as a click and a submit can in one frame, is too late.
    /// </summary>
    public void Pick()
    {
        if (hover.stage != CardHover.FaceShown || !Upgrade.CardsAreShowing) return;

        Add();
        Destroy();
    }

    /// <summary>Applies the card, with no touch preview and no part in the card screen: as the bug box does.</summary>
    public void AddDirectly()
    {
        CardHover.PlayFlip();
        menuAccess.soundEffects.PlayOnce(menuAccess.buttonClickSound);
        switch (template.Kind)
        {
            case CardKind.Shells:
                Character.instance.ShellUp((int)template.Amount);
                break;
            case CardKind.Exp:
                Character.instance.GoopUp((int)template.Amount);
                break;
            case CardKind.Stat:
                RaiseStat(template.Amount);
                break;
            default:
                Raise(Upgrade.instance[weaponType]!);
                break;
        }
    }

    /// <summary>Takes the card out of play: it no longer counts, grows or takes a click.</summary>
    public void Retire()
    {
        Entity.Tag = Entity.Untagged;
        Enabled = hover.Enabled = hover.cardButton.Interactable = hover.cardButton.Enabled = hover.image.CatchesPointer = false;
    }

    protected override void OnFrame()
    {
        var wanted = (!menuAccess.Mobile && Input.Held(Key.LeftShift))
            || ((menuAccess.Mobile || menuAccess.InNavigationMode) && hover.hovering);
        if (wanted == expanded) return;

        expanded = wanted;
        textRef.Text = expanded ? template.Description.expanded : template.Description.normal;
    }

    static void Raise(Holding holding)
    {
        (holding.LVL, holding.owned) = (holding.NextLevel, true);
        Upgrade.NewWeaponSet(holding.LVL, holding.Weapon);
    }

    /// <summary>Applies the card; on a touch screen, a first tap only shows it up close.</summary>
    void Add()
    {
        deniedAdd = menuAccess.Mobile && !hover.hovering;
        if (deniedAdd)
        {
            hover.HoverEnter();
            return;
        }

        AddDirectly();
        Upgrade.upgradesActive--;
    }

    /// <summary>Retires the picked card, which rises in a beam of light. A card that was only shown up close stays.</summary>
    void Destroy()
    {
        if (deniedAdd) return;

        Retire();
        Upgrade.instance.selectedSlideOut = Entity;
        Upgrade.instance.ShineEffect(Entity);
    }

    // Speed and maximum health are worked out anew every frame, so it is their bases that rise.
    void RaiseStat(float amountAdded)
    {
        switch (weaponType)
        {
            case "speed":
                Character.instance.baseMoveSpeed *= 1 + amountAdded / 100;
                break;
            case "maxhp":
                Character.instance.baseMaxHealth *= 1 + amountAdded / 100;
                break;
            case "damage":
                Gun.instance.damage += amountAdded;
                break;
            case "maxAmmo":
                Gun.instance.maxAmmo += Maths.Round(amountAdded);
                Gun.instance.AdjustBullets();
                break;
            case "reloadSpeed":
                Gun.instance.reloadSpeed = MathF.Max(ShortestReload, Gun.instance.reloadSpeed - amountAdded);
                break;
        }
    }
}
