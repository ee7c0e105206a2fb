/*
 * Checks the screen of three cards that opens on a level-up. OpenScreen asks for it, the cards
 * then wait until an augment is picked, slide in and can be chosen once they are hoverable.
 * Choosing or skipping closes the screen and lets time run again, while a reroll deals new cards
 * and keeps it open. The tests go through this with mouse, keyboard, pad and finger, and they must
 * wait for hoverable cards before choosing, since earlier input grants nothing.
 */
namespace Marrowclatch.Tests;

public sealed class CardScreenTests : GameTest
{
    static Upgrade Owner => Upgrade.instance;

    static List<CardHover> Offer => Owner.selectedCards;

    [Fact]
    public void The_cards_wait_for_the_augment_and_a_click_grants_one()
    {
        StartRun();
        var log = ListenToLog();
        OpenScreen();
        Assert.Equal((0, 3), (Clock.TimeScale, Upgrade.upgradesActive));
        Assert.All(Offer, card => Assert.False(card.cardButton.Interactable || card.stage > CardHover.Rising));

        // Stands in for the player's choice of an augment, which releases the cards.
        Augments.instance.picked = true;
        Frames(2);
        // The cards are only beginning to slide, so this press must not take one.
        Press(Key.Return);
        Assert.Equal(3, Upgrade.upgradesActive);
        Assert.Equal(["Call Upgrades", "Cards should be disabled.", "Cards should be reenabled and sliding."],
            log.Where(line => line.StartsWith("Call") || line.StartsWith("Cards")));

        WaitForCards();
        // Read before the click, because the cards are destroyed once one is taken.
        var card = TemplateOf(Offer[2]);
        Assert.Equal(3, Offer.Select(it => TemplateOf(it).weaponType).Distinct().Count());
        CardHover[] others = [Offer[0], Offer[1]];
        // Remembers the colour of each graphic on the other two cards, apart from the background
        // image. Only that background may darken, so the print stays readable.
        var printed = others.SelectMany(it => it.Entity.GetAllBelow<Graphic>()).Except(others.Select(it => it.image))
            .ToDictionary(graphic => graphic, graphic => graphic.Color);
        Click(Offer[2]);
        Assert.All(others, it => Assert.Equal(Color.Grey(0.4f), it.image.Color));
        Assert.All(printed, pair => Assert.Equal(pair.Value, pair.Key.Color));
        WaitUntil(() => Clock.TimeScale == 1);

        var won = Owner[card.weaponType]!;
        Assert.Equal((true, card.Level, true, true), (won.owned, won.LVL, won.Weapon!.On, won.Icon.On));
        // The icon may land in any of the slots, so only a match with one of them is asked for.
        Assert.Contains(Owner.slots, slot => slot.Position == won.Icon.Position);
        Assert.Empty(World.FindAll<CardHover>());
        Assert.False(Owner.upgradeBlocker.On || Physics.SteppedByHand);
    }

    [Fact]
    public void Level_ups_in_a_row_are_all_offered_by_keyboard_and_by_pad()
    {
        StartRun();
        // Puts the pointer in a corner, where it cannot hover over a card and disturb the
        // selection by keys.
        InputFeed.MovePointer(Canvas.Area.Max);
        // Enough for several levels at once, so that a new screen follows as soon as one is
        // closed.
        Character.instance.GoopUp(100_000);
        for (var round = 0; round < 4; round++)
        {
            WaitUntil(() => Upgrade.CardsAreShowing);
            Frames(2);
            ChooseAugment();
            // Even rounds use the keyboard and odd rounds the pad, so the device also changes
            // between screens.
            Action<Key, PadButton> press = round % 2 == 0 ? (key, _) => Press(key) : (_, button) => Press(button);
            press(Key.RightArrow, PadButton.Right);
            Assert.Equal([false, true, false], Offer.Select(card => card.hovering));

            var card = TemplateOf(Offer[1]);
            press(Key.Return, PadButton.South);
            Assert.Equal((true, card.Level), (Owner[card.weaponType]!.owned, Owner[card.weaponType]!.LVL));
            WaitUntil(() => Clock.TimeScale > 0);
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Of_a_click_and_a_submit_in_one_frame_only_the_click_that_came_first_grants_a_card(bool pad)
    {
        StartRun();
        if (pad) InputFeed.ConnectPad();
        OpenScreen();
        ChooseAugment();
        var (clicked, submitted) = (Owner[TemplateOf(Offer[0]).weaponType]!, Owner[TemplateOf(Offer[1]).weaponType]!);
        // Owned and level are taken together, because raising a weapon already held shows only in
        // its level.
        var before = (Gains(clicked), Gains(submitted));
        InputFeed.MovePointer(Offer[0].Position);
        Frames(2);
        // The button goes down on the first card and stays down while the selection moves to the
        // second.
        InputFeed.Set(MouseButton.Left, true);
        Frames(2);
        if (pad) Press(PadButton.Right);
        else Press(Key.RightArrow);
        // A small move within the first card must not take the selection back, which the next
        // check confirms.
        InputFeed.MovePointer(Offer[0].Position + Vector2.One);
        Frames(2);
        Assert.True(Offer[1].cardButton.IsSelected);

        // Letting go completes the click on the first card in the same frame as the submit on the
        // second. If both counted, one level-up would grant two cards.
        InputFeed.Set(MouseButton.Left, false);
        if (pad) InputFeed.Tap(PadButton.South);
        else InputFeed.Tap(Key.Return);
        Frames(2);

        Assert.NotEqual(before.Item1, Gains(clicked));
        Assert.Equal(before.Item2, Gains(submitted));
        Assert.Equal(0, Upgrade.upgradesActive);

        static (bool, int) Gains(Holding holding) => (holding.owned, holding.LVL);
    }

    [Fact]
    public void A_finger_previews_a_card_before_it_takes_it()
    {
        Boot(touch: true);
        StartRun();
        OpenScreen();
        ChooseAugment();

        Tap(Offer[0]);
        // Tapping another card only moves the preview. It takes a second tap on the same card to
        // choose it.
        Tap(Offer[1]);
        Assert.Equal([false, true, false], Offer.Select(card => card.hovering));
        Tap(Offer[1]);
        Assert.Equal(0, Upgrade.upgradesActive);
    }

    [Fact]
    public void A_reroll_deals_anew_and_a_skip_pays_half_the_missing_goop()
    {
        (TheMenu.Shop(ShopStatType.Reroll).Bonus, TheMenu.Shop(ShopStatType.Skip).Bonus) = (1, 2.5f);
        // The bonuses are set before the run, which takes its counts from them: a skip bonus of
        // 2.5 gives two whole skips.
        StartRun();
        OpenScreen();
        ChooseAugment();
        Assert.Equal("Skips: 2", Owner.SkipButton.Caption!.Text);

        // A copy, because the reroll changes the list of cards that Offer returns.
        var before = Offer.ToArray();
        Click(Owner.RerollButton);
        WaitForCards();
        Assert.Empty(Offer.Intersect(before));
        Assert.Equal((3, false), (Upgrade.upgradesActive, Owner.RerollButton.Entity.On));
        // The only reroll is spent and its button gone, so moving down from a card has to lead to
        // the skip button instead.
        Assert.Same(Owner.SkipButton, Offer[0].cardButton.Navigation.Down);

        // Experience stands at 0 here, so half of what is missing is half of the whole next level.
        var half = Maths.Round(Character.instance.nextLevel / 2f);
        var log = ListenToLog();
        Click(Owner.SkipButton);
        WaitUntil(() => Clock.TimeScale > 0);
        Assert.Equal((half, 1, 1), (Maths.Round(Character.instance.EXP), Owner.skipsLeft, Owner.weaponAmount));
        Assert.Contains($"current exp: 0   next level exp = {Character.instance.nextLevel}  || Exp to give = {half}", log);
        Assert.Contains($"new current after adding exp: {half}", log);
        Assert.Empty(World.FindAll<CardHover>());
    }

    [Fact]
    public void Only_the_rope_moves_while_it_swings_and_leaving_the_map_hands_the_physics_back()
    {
        StartRun();
        // A moving body with nothing in its way: it would drift at once if the whole world were
        // stepped along with the rope.
        var flying = new Entity("Flying") { Position = new Vector2(0, 5) }.Add(new Body { Velocity = Vector2.UnitX });
        OpenScreen();
        var (stopped, bulb) = (flying.Position, Owner.ropeLight.Entity.NeedChild("Bulb"));
        var hung = bulb.Position;
        ChooseAugment();
        Assert.Equal(stopped, flying.Position);
        Assert.True(bulb.Position.Y < hung.Y);

        Click(Offer[0]);
        // Taking a card gives the other bodies back to the simulation.
        Assert.True(flying.Simulated);

        OpenScreen();
        ChooseAugment();
        // Leaves with the screen still open, so that closing it the usual way cannot be what
        // restores normal stepping.
        ReturnToMenu();
        Assert.False(Physics.SteppedByHand);
    }

    static CardTemplate TemplateOf(CardHover card) => card.Need<Achievements>().Template;

    static void OpenScreen()
    {
        // Only raises the request. The wait lets the game act on it and deal the cards, which
        // OpenScreen's callers rely on.
        Owner.callUpgrades = true;
        Seconds(1);
    }

    static void ChooseAugment()
    {
        Augments.instance.picked = true;
        WaitForCards();
    }

    /// <summary>
    /// TrueForAll also holds for an empty list, so the cards must have been dealt before this is
    /// called.
    /// </summary>
    static void WaitForCards() => WaitUntil(() => Offer.TrueForAll(card => card.hoverable));

    static void Click(Component element)
    {
        InputFeed.MovePointer(element.Position);
        // The hover has to register on the card before the button goes down.
        Frames(2);
        InputFeed.Tap(MouseButton.Left);
        Frames(2);
    }

    static void Tap(Component element)
    {
        foreach (var down in (bool[])[true, false])
        {
            InputFeed.SetFinger(1, element.Position, down);
            Frames(2);
        }
    }
}
