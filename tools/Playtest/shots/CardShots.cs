namespace Marrowclatch.Playtest;

/// <summary>The level-up cards, from their rise to the pick.</summary>
sealed class CardShots : Shots
{
    static Upgrade Owner => Upgrade.instance;

    public void LevelUp()
    {
        StartRun();
        (Owner.rerollsLeft, Owner.skipsLeft) = (3, 2);
        OpenScreen();
        Snap("prompt");
        ChooseAugment();
        Seconds(0.72f);
        Snap("turning");
        Seconds(2);
        PointAt(Vector2.Zero);
        Seconds(0.2f);
        Snap("offer");
        Click(Vector2.Zero);
        Seconds(0.1f);
        Snap("picked");
    }

    public void LateRun()
    {
        StartRun();
        foreach (var entry in Arsenal.All.Take(Upgrade.MostWeapons)) Owner.Give(entry.Key, CardLevelHandler.LevelCount - 1);
        foreach (var buff in Enum.GetValues<BuffKey>()) (Owner[buff].owned, Owner[buff].LVL) = (true, 2);
        Owner[WeaponKey.bugZapper].LVL = 2;
        OpenScreen();
        ChooseAugment();
        Seconds(2);
        Snap("late-run");
        InputFeed.Set(Key.LeftShift, true);
        Frames(2);
        Snap("details");
    }

    /// <summary>Every card at once, to judge the texts in one language.</summary>
    public void Decks()
    {
        StartRun();
        Clock.TimeScale = 0;
        var weapons = Arsenal.All.Select(entry => Owner[entry.Key]).ToArray();
        List<CardTemplate> deck = [.. Cards.Extras(Owner)];
        foreach (var owned in (bool[])[false, true])
        {
            foreach (var weapon in weapons) weapon.owned = owned;
            deck.AddRange(weapons.Select(weapon => Cards.ForWeapon(weapon, weapon.Weapon!.Need<CardLevelHandler>())));
        }
        foreach (var (page, cards) in deck.Chunk(21).Index()) SnapPage($"deck-{page}", cards);
    }

    static void OpenScreen()
    {
        Owner.callUpgrades = true;
        Seconds(1);
    }

    static void ChooseAugment() => Click(Augments.instance.AugmentTiles[0].Position);

    void SnapPage(string name, CardTemplate[] cards)
    {
        var page = Canvas.Create("Deck", order: 1).AddFill("Backdrop", Color.Grey(0.2f)).Stretched().AddBox("Page");
        foreach (var card in cards) (card with { noAnim = true }).Spawn(Vector2.Zero, page.Entity);
        page.InGrid(7, 8, 8).Entity.LocalScale = new Vector2(0.59f);
        Snap(name);
        page.Entity.Parent!.Parent!.On = false;
    }
}
