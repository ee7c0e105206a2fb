using System.Text.RegularExpressions;

namespace Marrowclatch.Game;

// Which cards can be offered, and the draw of three of them.
public sealed partial class Upgrade
{
    const int CardsOffered = 3;
    const float CardPitch = 640;

    /// <summary>An ordinary draw shows a card twice only once the pool is down to so many.</summary>
    const int OrdinaryRepeatPool = 3;

    /// <summary>While the pool holds so many, a reroll draws a card that it has shown again.</summary>
    const int LargeRerollPool = 6;

    /// <summary>The draw replaces cards that were shown.</summary>
    bool rerolling;

    /// <summary>The cards on screen, from left to right.</summary>
    public readonly List<CardHover> selectedCards = [];

    /// <summary>The weapon cards that can be taken, topped up with other cards to at least three.</summary>
    public List<CardTemplate> CardSelect()
    {
        Log.Info("Call Upgrades");
        var pool = WeaponCards(weapons.Where(weapon => weapon.owned || weaponAmount < MostWeapons));
        if (pool.Count >= CardsOffered) return pool;

        Log.Info("adding extra cards");
        var extraUpgradeCards = Cards.Extras(this);
        while (pool.Count < CardsOffered)
        {
            var card = Dice.Rules.Pick(extraUpgradeCards);
            pool.Add(card);

            // The last one stays, so that it can fill every place that is left.
            if (extraUpgradeCards.Count > 1) extraUpgradeCards.Remove(card);
        }
        return pool;
    }

    /// <summary>The next level's card of every owned weapon that has one.</summary>
    public List<CardTemplate> CardPreSelect()
    {
        Log.Info("Gather Pre Select Cards for Bug Box");
        return WeaponCards(weapons.Where(weapon => weapon.owned));
    }

    /// <summary>A card's text as it reads, without its tags of size and colour.</summary>
    public static string GetString(string str) => RichTextTag().Replace(str, "");

    public static CardTemplate TakeAny(List<CardTemplate> cards)
    {
        var card = Dice.Rules.Pick(cards);
        cards.Remove(card);
        return card;
    }

    /// <summary>
    /// Draws a card for each place, taking it out of the pool unless it is the pool's last. A card that is drawn again
    /// is drawn once more while the pool is large; a reroll, which has just shown three, looks a little further.
    /// </summary>
    public static List<CardTemplate> DrawCards(List<CardTemplate> cardsToSelectFrom, bool rerolling)
    {
        List<CardTemplate> drawn = [];
        var shortPoolChecked = false;
        while (drawn.Count < CardsOffered)
        {
            var n = cardsToSelectFrom.Count;
            var r = Dice.Rules.Below(n);
            var isRepeat = drawn.Contains(cardsToSelectFrom[r]);
            if (DrawAgain(rerolling, isRepeat, n, ref shortPoolChecked)) continue;

            drawn.Add(cardsToSelectFrom[r]);
            if (n > 1) cardsToSelectFrom.RemoveAt(r);
        }
        return drawn;
    }

    /// <summary>A weapon at its last level, or with no object in this run, has no card.</summary>
    static List<CardTemplate> WeaponCards(IEnumerable<Holding> candidates)
    {
        List<CardTemplate> cards = [];
        foreach (var weapon in candidates)
        {
            if (weapon.Weapon?.Get<CardLevelHandler>() is not { } levels) continue;

            if (weapon.LVL + 1 < levels.cardLevelDetails.Count) cards.Add(Cards.ForWeapon(weapon, levels));
            else Log.Info($"current level is greater than weapon max! || cur:({weapon.LVL}) __{weapon.Key}Weapon");
        }
        return cards;
    }

    /// <summary>On a reroll, only the first draw from a short pool looks for a repeat, and the very shortest accept them.</summary>
    static bool DrawAgain(bool rerolling, bool isRepeat, int n, ref bool shortPoolChecked)
    {
        if (!rerolling) return isRepeat && n > OrdinaryRepeatPool;
        if (n >= LargeRerollPool) return isRepeat;
        if (n < CardsOffered || shortPoolChecked) return false;

        shortPoolChecked = true;
        return isRepeat;
    }

    void PickCards()
    {
        Clock.TimeScale = 0;
        var drawn = DrawCards(CardSelect(), rerolling);
        ResetFlipIn();
        selectedCards.Clear();
        foreach (var (slot, template) in drawn.Index())
        {
            var card = template.Spawn(new Vector2((slot - 1) * CardPitch, 0), menuAccess.canvas!);
            card.Tag = Tags.Upgrade;
            selectedCards.Add(card.Need<CardHover>());
        }

        upgradeBlocker.On = true;
        upgradeBlocker.BringToFront();
        LinkCards();
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex RichTextTag();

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
