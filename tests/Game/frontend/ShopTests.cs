/*
 * Works the shop drawer of the character screen: buying, prices, refusals, the ways to close it,
 * and the popup that goes to the focused tile. OpenShop opens the screen with a number of shells
 * and slides the drawer out; the tests then press tiles and read TheMenu. The drawer's X tells its
 * state: -431 is out, -1885 is away, and -1363 is its place while the stats are up.
 */
namespace Marrowclatch.Tests;

public sealed class ShopTests : MenuScreenTest
{
    static Entity Drawer => TheMenu.shopDrawer!;

    static NewShopPopup Popup => World.Need<NewShopPopup>();

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void A_first_deaths_shells_buy_two_levels_that_outlast_a_restart_and_count_in_the_run(Device player)
    {
        OpenShop(player, shells: 60);
        foreach (var stat in new[] { ShopStatType.MaxHP, ShopStatType.Reroll })
        {
            // Buy, not Use, because a finger needs a second tap before anything is bought.
            Buy(ShopTile(stat));
            Assert.Equal((1, 1f), (TheMenu.Shop(stat).Level, Popup.childPop.Alpha));
        }
        // The first level costs 11 and the second 36, which leaves 60 - 47 = 13 shells.
        Assert.Equal($"Shells: {60 - 11 - 36}", TheMenu.shell.Text);
        // The '>' in front ensures that 61 is the whole price and not the end of a longer number.
        Assert.EndsWith(">61", TheMenu.CostText.Text);

        Use(ShopArrow);
        Assert.Equal((-1885, 0), (Drawer.LocalPosition.X, Popup.childPop.Alpha));
        Assert.True(UiEvents.Selected!.Need<Selectable>().IsUsable);

        Boot();
        // Open overwrites the shells, so the count restored by Boot is handed back to it.
        OpenShop(Device.Mouse, TheMenu.shellCount);
        // Counts the tile's images that show the second nugget frame, one for the single level
        // bought.
        var lit = ShopTile(ShopStatType.MaxHP).Entity.GetAllBelow<Image>()
            .Count(it => it.Sprite == Sprites.Frames("shop_nugget")[1]);
        Assert.Equal((13, 2, 1), (TheMenu.shellCount, TheMenu.upgradeCount, lit));
        StartRun();
        Assert.Equal(100 * (1 + ShopItem.All[0].addAmount), Character.instance.maxHealth, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0, 11)]
    [InlineData(2, 26)]
    [InlineData(3, 26)]
    [InlineData(6, 27)]
    [InlineData(30, 82)]
    public void The_price_grows_with_all_purchases_and_one_shell_less_is_refused(int bought, int price)
    {
        // The total is set directly while the Speed tile stays at level 0, so the price can only
        // grow through purchases made elsewhere. It does not rise with each one: 2 and 3 both give
        // 26.
        TheMenu.upgradeCount = bought;
        OpenShop(Device.Mouse, shells: price - 1);
        Use(ShopTile(ShopStatType.Speed));
        Assert.Equal((price - 1, 0, new Color(1, 0, 0)), (TheMenu.shellCount, TheMenu.SpeedAdd, TheMenu.CostText.Color));
        Assert.EndsWith($">{price}", TheMenu.CostText.Text);

        // One more shell makes exactly the price, which must be enough and leave 0.
        TheMenu.shellCount++;
        Use(ShopTile(ShopStatType.Speed));
        Assert.Equal((0, bought + 1), (TheMenu.shellCount, TheMenu.upgradeCount));
    }

    [Fact]
    public void Each_click_buys_one_level_and_none_beyond_the_last()
    {
        OpenShop(Device.Mouse, shells: 1000);
        // The repeated 3 is a fourth click at the last level: it must change nothing and cost
        // nothing, so 1000 - 118 = 882 shells remain.
        foreach (var level in new[] { 1, 2, 3, 3 })
        {
            Use(ShopTile(ShopStatType.Skip));
            Assert.Equal((level, level == 3), (TheMenu.SkipAdd, TheMenu.CostText.Text == "Max Level"));
        }
        Assert.Equal(1000 - 11 - 41 - 66, TheMenu.shellCount);
    }

    [Fact]
    public void A_tile_at_its_last_level_keeps_the_colour_of_the_price_before_it()
    {
        var skip = ShopItem.All.Single(item => item.variableToAffect == ShopStatType.Skip);
        // One level for each entry in the costs brings the tile to its last level without spending
        // shells.
        foreach (var _ in skip.levelupCosts) TheMenu.GrantShopLevel(skip);
        OpenShop(Device.Mouse, shells: 0);

        // The order matters: with no shells, Speed turns the price red, and Skip, which has no
        // price left, must then keep that red.
        PointAt(ShopTile(ShopStatType.Speed).Entity);
        PointAt(ShopTile(ShopStatType.Skip).Entity);
        Assert.Equal(("Max Level", new Color(1, 0, 0)), (TheMenu.CostText.Text, TheMenu.CostText.Color));
    }

    [Fact]
    public void The_shop_takes_turns_with_the_stats_and_the_panel_and_escape_closes_it()
    {
        Open(Device.Mouse);
        Use(Hero("Ron").Button);
        Use(TheMenu.pickerUpperBut);
        Assert.Equal(-1363, Drawer.LocalPosition.X);

        Use(ShopArrow);
        Assert.Equal((-431, false, false), (Drawer.LocalPosition.X, TheMenu.pickerUp, Hero("Ron").Panel.On));

        // The first Escape only puts the drawer away and leaves the screen on. The second leaves
        // the screen.
        Press(Key.Escape);
        Seconds(0.5f);
        Assert.Equal((-1885, true), (Drawer.LocalPosition.X, Screen.On));
        Press(Key.Escape);
        Seconds(0.5f);
        Assert.False(Screen.On);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void The_back_button_leads_out_of_the_shop_first_and_takes_the_price_with_it(Device player)
    {
        OpenShop(player, shells: 0);
        Use(ShopTile(ShopStatType.Armor));
        Use(Screen.NeedChild("BackButton").Need<Button>());
        // The popup's price must move back to CostAway too, or it would stay behind over the
        // screen.
        Assert.Equal((false, true, Menu.CostAway), (TheMenu.shopMoverRef.open, Screen.On, TheMenu.CostDisplayOb.LocalPosition));
    }

    [Fact]
    public void The_popup_jumps_to_a_newly_focused_tile_and_trails_it_at_its_own_pace_while_the_drawer_slides()
    {
        // The keys focus a tile at once, while the drawer still slides out with it, a little faster than the popup goes.
        Open(Device.Keyboard);
        WalkTo(ShopArrow);
        Press(Key.Return);
        var tile = TheMenu.newShopUpgrades.Single(tile => tile.selected);
        WaitUntil(() => Popup.childPop.Alpha > 0);
        // Fifty world units a second, each 2560 / 30 canvas units.
        Assert.Equal(50 * 2560 / 30f * Clock.StepLength, TheMenu.PopupStep, 0.01f);
        var trailed = 0f;
        for (var frame = 0; Drawer.LocalPosition.X < -431; frame++)
        {
            Assert.True(frame < 300, "the drawer never came to a stand");
            // Its steps come before the drawer's move in a frame, and a frame may have none.
            var (before, target, steps) = (Popup.Position, tile.Position, Clock.StepCount);
            Frames();
            var pace = (Clock.StepCount - steps) * TheMenu.PopupStep;
            // The popup goes its full pace, or just the distance that is left when the tile is
            // nearer. With a pace of 0 it must stand still.
            Assert.Equal(MathF.Min(pace, Vector2.Distance(before, target)), Vector2.Distance(before, Popup.Position), 0.01f);
            trailed = MathF.Max(trailed, Vector2.Distance(tile.Position, Popup.Position));
        }
        // A lag of more than one step shows that the popup really trailed the tile and was not
        // simply fixed to it.
        Assert.True(trailed > TheMenu.PopupStep, $"{trailed}");

        Seconds(0.2f);
        Assert.Equal((tile.Position, 1f), (Popup.Position, Popup.childPop.Alpha));

        Press(Key.LeftArrow);
        var next = TheMenu.newShopUpgrades.Single(tile => tile.selected);
        Assert.NotSame(tile, next);
        // No time passes after the key, so the popup must jump to the new tile at once and not
        // travel there.
        Assert.Equal(next.Position, Popup.Position);
    }

    [Fact]
    public void Every_tiles_texts_fit_in_every_language()
    {
        foreach (var item in ShopItem.All) TheMenu.GrantShopLevel(item);
        OpenShop(Device.Mouse, shells: 0);
        AssertTextsFit(Drawer, TheMenu.newShopUpgrades.Select(tile => tile.Entity));
    }

    void OpenShop(Device player, int shells)
    {
        Open(player, shells);
        Use(ShopArrow);
        // Added to the wait inside Use, so that the drawer has come to a stand before its tiles
        // are used.
        Seconds(0.4f);
    }
}
