namespace Marrowclatch.Game;

// Which cards can be offered, and the draw of three of them.
public sealed partial class Upgrade
{
    const int CardsOffered = 3;
    const float CardPitch = 640;

    /// <summary>The cards on screen, from left to right.</summary>
    public readonly List<CardHover> selectedCards = [];

    /// <summary>The weapon cards that can be taken, topped up with other cards to at least three.</summary>
    public List<CardTemplate> CardSelect()
    {
        var pool = WeaponCards(weapons.Where(weapon => weapon.owned || weaponAmount < MostWeapons));
        if (pool.Count >= CardsOffered) return pool;

        var extraUpgradeCards = Cards.Extras(this);
        while (pool.Count < CardsOffered) pool.Add(TakeAny(extraUpgradeCards));
        return pool;
    }

    /// <summary>The next level's card of every owned weapon that has one.</summary>
    public List<CardTemplate> CardPreSelect() => WeaponCards(weapons.Where(weapon => weapon.owned));

    /// <summary>A weapon at its last level, or with no object in this run, has no card.</summary>
    static List<CardTemplate> WeaponCards(IEnumerable<Holding> candidates)
    {
        List<CardTemplate> cards = [];
        foreach (var weapon in candidates)
        {
            if (weapon.Weapon?.Get<CardLevelHandler>() is { } levels && weapon.LVL + 1 < levels.cardLevelDetails.Count)
                cards.Add(Cards.ForWeapon(weapon, levels));
        }
        return cards;
    }

    public static CardTemplate TakeAny(List<CardTemplate> cards)
    {
        var card = Dice.Rules.Pick(cards);
        cards.Remove(card);
        return card;
    }

    void PickCards()
    {
        Clock.TimeScale = 0;
        var cardsToSelectFrom = CardSelect();
        ResetFlipIn();
        selectedCards.Clear();
        for (var slot = 0; slot < CardsOffered; slot++)
        {
            var card = TakeAny(cardsToSelectFrom).Spawn(new Vector2((slot - 1) * CardPitch, 0), menuAccess.canvas!);
            card.Tag = Tags.Upgrade;
            selectedCards.Add(card.Need<CardHover>());
        }

        upgradeBlocker.On = true;
        upgradeBlocker.BringToFront();
        LinkCards();
    }

    void LinkCards()
    {
        var down = ButtonBelowOffer;
        var left = World.Need<StatPanelController>().hidableButton;
        for (var i = 0; i < CardsOffered; i++)
        {
            var button = selectedCards[i].cardButton;
            button.Navigation = Navigation.To(down: down, left: left, right: selectedCards[(i + 1) % CardsOffered].cardButton);
            left = button;
        }
    }
}
