/*
 * Covers the augment offer from the draw to the choice, and the panel that lists the totals. Draws
 * are checked directly through SpawnAugs and PickAugment; choices go through simulated mouse, key,
 * pad and finger input. Input tests open an offer by setting callUpgrades, let the tiles settle,
 * act, and wait again before AssertTaken looks at what is left. The panel tests change totals and
 * read its text back.
 */
using static Marrowclatch.Game.AugmentTileData;

namespace Marrowclatch.Tests;

public sealed class AugmentOfferTests : AugmentTest
{
    static Label Description => Totals.DisplayOb.displayDescription;

    [Fact]
    public void Offers_hold_four_different_augments_at_the_rarities_odds()
    {
        const int offers = 2000;
        var firsts = new int[4];
        for (var i = 0; i < offers; i++)
        {
            Totals.SpawnAugs();
            Assert.Equal(4, Totals.pickedAugments.Distinct().Count());
            // The rarity's number is the index here, so the enum's order has to match the order of
            // the odds below.
            firsts[(int)Totals.pickedAugments[0].rarityType]++;
        }
        // Over 2000 offers a share of 0.6 strays by about 0.011 as a standard deviation, so 0.03
        // leaves room for chance.
        Assert.All(firsts.Zip([0.6, 0.25, 0.1, 0.05]), pair => Assert.Equal(pair.Second, (double)pair.First / offers, 0.03));
    }

    [Fact]
    public void A_spent_rarity_gives_way_to_whatever_is_left()
    {
        Totals.allAugments = [Named("leaf_blower"), Named("glass_jaw"), Named("lightning_rod"), Named("sandwich")];
        Assert.Equal("leaf_blower", Totals.PickAugment(Rarity.Epic)[0].name);

        // The blower is single, a third rod would make an endless storm, and a fourth cannon leave no health.
        Take("leaf_blower", "lightning_rod", "lightning_rod", "glass_jaw", "glass_jaw", "glass_jaw");
        Assert.Equal([Named("sandwich")], Totals.PickAugment(Rarity.Epic));

        Totals.allAugments = [];
        OpenOffer();
        // With nothing to draw, the offer has to count as picked by itself, as there is no augment
        // to choose.
        Assert.True(Totals.picked);
    }

    [Fact]
    public void The_mouse_reads_a_tile_and_takes_it_but_not_in_the_first_moment()
    {
        var tile = Totals.Tiles[0];
        InputFeed.MovePointer(tile.Position with { Y = 0 });
        Upgrade.instance.callUpgrades = true;
        WaitUntil(() => tile.button.IsUsable);
        // This click comes as soon as the button is usable and must not count; the same click half
        // a second later takes the tile.
        InputFeed.Tap(MouseButton.Left);
        Frames(2);
        Assert.False(Totals.picked);

        Seconds(0.5f);
        Assert.True(Description.IsRunning);
        Assert.StartsWith(tile.currentData.description, Description.Text);
        InputFeed.Tap(MouseButton.Left);
        Frames(2);

        // A tile that is falling away offers no second augment.
        InputFeed.MovePointer(Totals.Tiles[1].Position);
        Frames();
        Totals.Tiles[1].button.Click();
        Seconds(1);
        AssertTaken(tile);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Keys_and_pads_start_at_the_first_tile(bool pad)
    {
        if (pad) InputFeed.ConnectPad();
        OpenOffer();
        if (pad) Press(PadButton.Right);
        else Press(Key.RightArrow);
        // One step to the right reaches the second tile only if the selection began on the first.
        Assert.StartsWith(Totals.Tiles[1].currentData.description, Description.Text);

        if (pad) Press(PadButton.South);
        else Press(Key.Return);
        Seconds(1);
        AssertTaken(Totals.Tiles[1]);
    }

    [Fact]
    public void A_finger_taps_once_to_read_and_again_to_take()
    {
        // This boots the game anew for touch, so the quiet run that the constructor started has to
        // be started again.
        Boot(touch: true);
        StartQuietRun();
        OpenOffer();
        // The first tap reads tile 0, the second moves on to tile 2 and the third takes it. The
        // check at the top of each pass shows that the taps before it took nothing.
        foreach (var index in (int[])[0, 2, 2])
        {
            Assert.False(Totals.picked);
            foreach (var down in (bool[])[true, false])
            {
                InputFeed.SetFinger(1, Totals.Tiles[index].Position, down);
                Frames(3);
            }
        }
        Seconds(1);
        AssertTaken(Totals.Tiles[2]);
    }

    [Fact]
    public void No_offer_shortens_cooldowns_by_more_than_three_quarters()
    {
        var augments = Augments.instance;
        // This leaves 0.03 before three quarters is reached, and tiles that would cut the cooldown
        // further must not be offered at all.
        augments.cooldown = -0.72f;
        for (var offer = 0; offer < 100; offer++)
        {
            augments.spawned = false;
            augments.SpawnAugs();
            Assert.All(augments.Tiles, tile => Assert.True(tile.currentData[AugmentAmount.Cooldown] >= 0));
        }
    }

    [Fact]
    public void The_totals_show_seconds_and_health_as_they_are_and_colour_gains_and_losses()
    {
        Take("gun_oil", "walking_stick", "dumbbell", "pot_lid", "pot_lid", "stink_sock", "stink_sock", "battery");
        OpenOffer();
        var panel = AugmentStatShowController.instance;
        Assert.True(panel.Entity.Box.AnchoredPosition.IsAt(AugmentStatShowController.OnScreen));
        // Superset lets the panel hold other lines too. Colour follows benefit and not sign: a
        // reload 0.1 seconds shorter is negative but green, and an untouched total is grey.
        Assert.Superset(
            new HashSet<string>
            {
                "<color=#d3d3d3>0%</color> <size=30>cooldown</size>",
                "<color=#FF0000>-3%</color> <size=30>move Speed</size>",
                "<color=#00FF00>-0.1<size=32>s</size></color> <size=30>gun Reload Speed</size>",
                "<color=#00FF00>0.1<size=32>hp</size></color> <size=30>heal Per Step</size>",
                "<color=#00FF00>2</color> <size=30>zap Enemy</size>",
                "<color=#00FF00>28.6%</color> <size=30>current Block Chance</size>",
                "<color=#00FF00>165%</color> <size=30>current Nearby Damage</size>",
            },
            panel.statTextbox.Text.Split("<br>").ToHashSet());
    }

    [Fact]
    public void The_totals_are_read_often_at_first_then_every_two_seconds_and_never_while_time_stands_still()
    {
        var panel = AugmentStatShowController.instance;
        bool Shows(string percent) => panel.statTextbox.Text.Contains($"{percent}%</color> <size=30>cooldown");

        Totals.cooldown = 0.05f;
        Frames(4);
        Assert.True(Shows("5"));

        Seconds(2);
        Totals.cooldown = 0.1f;
        // Waiting for the 10 to appear lines the test up with a reading, so the next one falls
        // between 1.9 and 2.1 seconds later.
        WaitUntil(() => Shows("10"), atMost: 2.1f);
        Totals.cooldown = 0.15f;
        Seconds(1.9f);
        Assert.False(Shows("15"));
        Seconds(0.2f);
        Assert.True(Shows("15"));

        OpenOffer();
        Totals.cooldown = 0.2f;
        Seconds(3);
        Assert.False(Shows("20"));
    }

    [Fact]
    public void The_totals_are_spaced_to_spread_over_their_box_less_a_fixed_tuck()
    {
        const float Tuck = 62;
        var text = AugmentStatShowController.instance.statTextbox;
        var (lines, usual) = (text.Layout.LineCount, Fonts.LineHeight(text.FontSize));
        // Nineteen lines have eighteen gaps, so the extent less one line's height, divided by 18,
        // is the distance from line to line.
        var pitch = (text.Layout.Extent.Y - usual) / (lines - 1);
        Assert.Equal(19, lines);
        // The added spacing counts in hundredths of the font size. A box 1800 high would give 1800
        // / 18 - 62 = 38, which at font size 50 adds 19 to each line.
        Assert.Equal(usual + text.FontSize / 100 * (text.Box.Height / (lines - 1) - Tuck), pitch, tolerance: 0.01f);
    }

    [Fact]
    public void Every_text_fits_its_panel_in_every_language()
    {
        Take([.. All.Select(augment => augment.name)]);
        var (tile, display, panel) = (Totals.Tiles[0], Totals.DisplayOb, AugmentStatShowController.instance);
        Label[] labels = [tile.Title, display.displayTitle, display.displayRarity, Description, panel.statTextbox];
        // Overflowing texts are gathered across the languages instead of failing on the first, so
        // one run lists them together.
        HashSet<string> overflowing = [];
        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            // Called directly so that the panel is rewritten in the new language without waiting
            // for its next timed reading.
            panel.CheckValues();
            foreach (var augment in All)
            {
                tile.Offer(augment);
                display.DisplayAugment(tile, 0);
                overflowing.UnionWith(labels.Where(label => label.Overflows).Select(label => label.Text));
            }
        }
        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
    }

    static void OpenOffer()
    {
        // The second that follows outlasts the first moment in which a tile cannot be taken.
        Upgrade.instance.callUpgrades = true;
        Seconds(1);
    }

    static void AssertTaken(AugmentButton tile)
    {
        // Comparing the whole list also proves that no second augment was taken along with this
        // one.
        Assert.Equal([tile.currentData.title], Totals.addedAugmentsOrdered);
        Assert.DoesNotContain(Totals.AugmentTiles, entity => entity.On);
        Assert.False(Description.IsRunning || AugmentStatShowController.instance.slideIn);
    }
}
