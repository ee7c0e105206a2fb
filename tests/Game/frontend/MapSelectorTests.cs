/*
 * Tests the map selector, which opens from a hero's Play button and combines a map with an
 * infection level and its badges. OpenSelector unlocks the maps and sets how high each one's level
 * may go; the tests then raise the level, look at which maps remain playable and, in some cases,
 * start the run to see that the badges take effect. Others cover saved unlocks, leaving and
 * reopening, stepping with Tab, and the fit of the texts.
 */
namespace Marrowclatch.Tests;

public sealed class MapSelectorTests : MenuScreenTest
{
    /// <summary>
    /// Looked up on each use, like the two members below, so the value stays right after a restart
    /// has replaced the menu.
    /// </summary>
    static Entity Selector => TheMenu.mapSelector!;

    static List<BadgeDisplayData> ShownBadges => Selector.GetAllBelow<BadgeDisplayData>();

    static Entity Popup => Selector.NeedChild("Badge Popup(Clone)");

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void A_level_is_chosen_its_badge_is_read_and_the_run_starts_with_it(Device player)
    {
        OpenSelector(player, 1, 0, 2);
        // The highest level among the maps is 2, so the third press must change nothing. At level
        // 2 the third map alone is playable, as the others stop at 1 and 0.
        for (var i = 0; i < 3; i++) Use(Control("InfectionUp"));
        Assert.Equal(("2", 2), (TheMenu.infectionText.Text, ShownBadges.Count));
        Assert.Equal([false, false, true], TheMenu.maps.Select(map => map.Button.IsUsable));

        var badge = ShownBadges[1].Need<Button>();
        Use(badge);
        Assert.Equal((true, "Hatching Season"), (Popup.On, Popup.NeedChild("Title").Need<Label>().Text));
        // A finger can't move away from the badge, so a second tap closes the popup. Other devices
        // go on to another control, and this one is already at its top level, so using it does no
        // more than that.
        if (player == Device.Touch) Use(badge);
        else Use(Control("InfectionUp"));
        Assert.False(Popup.On);

        Use(TheMenu.maps[2].Button);
        WaitUntil(() => !TheMenu.InMenuScene);
        Assert.Equal("The River", Scenes.CurrentName);
        Assert.Equal((1.2f, 1.3f), (TheMenu.roundModifiers.healthModifier, TheMenu.roundModifiers.enemyNumberMod));
    }

    [Fact]
    public void A_saved_unlock_opens_only_its_own_map_and_the_levels_wait_for_a_win()
    {
        TheMenu.unlockedWarehouse = true;
        QuitAndRestart();
        Open(Device.Mouse);
        ChooseRon();

        Assert.Equal([true, true, false], TheMenu.maps.Select(map => map.Button.Entity.On));
        Assert.Null(TheMenu.maps[2].Button.Entity.Parent!.Need<Image>().Sprite);
        // No map has been won in this save, so there is no level to choose and the controls stay
        // hidden.
        Assert.DoesNotContain(TheMenu.levelControls, control => control.On);
    }

    [Fact]
    public void Back_leaves_nothing_behind_and_the_selector_reopens_on_the_first_playable_map()
    {
        OpenSelector(Device.Keyboard, 0, 2, 0);
        Use(Control("InfectionUp"));
        Use(Control("BackButton"));
        Assert.DoesNotContain(Selector, TheMenu.menusToEscape);

        Use(Hero("Ron").Play);
        // The level chosen before leaving is still 1, and the second map alone reaches it, so the
        // selection must pass over the first.
        Assert.True(TheMenu.maps[1].Button.IsSelected);
        Assert.False(TheMenu.maps[0].Button.IsUsable);

        Press(Key.Escape);
        Assert.False(Selector.On);
        Assert.True(UiEvents.Selected!.IsInside(Screen));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.LeftShift)]
    [InlineData(Key.LeftArrow)]
    [InlineData(Key.A)]
    public void Tab_steps_forward_round_every_map_and_only_a_playable_one_takes_the_selection(Key? held)
    {
        OpenSelector(Device.Keyboard, 1, 0, 0);
        TheMenu.unlockedRiver = false;
        Use(Control("InfectionUp"));
        // The key stays down through all three steps. Shift, left and A might be expected to turn
        // the direction round, but Tab must still go forward.
        if (held is { } key) InputFeed.Set(key, true);
        // Starting from map 1, Tab visits 2 and 3 although they can't be played: their frames
        // light up and they scroll into view, but the selection stays off them until map 1 comes
        // round.
        foreach (var (map, playable) in new[] { (2, false), (3, false), (1, true) })
        {
            Press(Key.Tab);
            var lit = TheMenu.maps.Select(tile => tile.Button.Entity.Parent!.NeedChild("Frame").Need<Image>().Color);
            Assert.Equal(Enumerable.Range(1, 3).Select(i => i == map ? new Color(1, 0.92156863f, 0.015686275f) : Color.White), lit);
            Assert.Equal((map, playable), (TheMenu.selectedMap, TheMenu.maps[map - 1].Button.IsSelected));
            Assert.True(IsInView(TheMenu.maps[map - 1].Button));
        }
    }

    [Fact]
    public void The_top_level_brings_about_five_bugs_for_three_as_fast_as_its_badge_says()
    {
        OpenSelector(Device.Mouse, 7, 7, 7);
        // One press more than the 7 levels the maps allow, so the selector ends at the top.
        for (var i = 0; i < 8; i++) Use(Control("InfectionUp"));
        Assert.Contains("+10%", ShownBadges.Single(it => it.badgeToPullFrom.speedMod > 0).badgeToPullFrom.displayDescription);

        StartRun();
        Seconds(4);
        // Three bugs becoming five is a factor of 5/3, and 300 × 5/3 = 500; the range leaves 20 on
        // either side.
        Assert.InRange(300 * TheMenu.roundModifiers.enemyNumberMod, 480, 520);
        // Dividing by the speed of its kind makes slow and fast bugs comparable. The sorted list
        // gives the median, which a few extreme rolls hardly move.
        var paces = World.FindAll<Enemy>().Select(bug => bug.speed / bug.kind.speed).Order().ToList();

        // Each bug also rolls a factor from 0.98 to 1.1, which likewise counts twice.
        Assert.InRange(paces[paces.Count / 2] / (1.04f * 1.04f), 1.07f, 1.13f);
    }

    [Fact]
    public void Every_text_fits_in_every_language()
    {
        TheMenu.infectionLevel = Menu.MaxInfectionLevel;
        OpenSelector(Device.Mouse, 7, 7, 7);
        AssertTextsFit(Selector, ShownBadges.Select(icon => icon.Entity));
    }

    static Button Control(string name) => Selector.NeedChild(name).Need<Button>();

    void OpenSelector(Device player, params int[] levels)
    {
        // The order matters: unlocks and levels, one for each map in turn, must be in place before
        // ChooseRon opens the selector that shows them.
        Open(player);
        (TheMenu.unlockedWarehouse, TheMenu.unlockedRiver, TheMenu.mapInfestationLevels) = (true, true, levels);
        ChooseRon();
    }

    void ChooseRon()
    {
        // The first press brings up Ron's panel, and Play on it opens the selector at once because
        // he needs no purchase.
        Use(Hero("Ron").Button);
        Use(Hero("Ron").Play);
    }
}
