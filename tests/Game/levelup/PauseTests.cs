/*
 * Drives the pause through keyboard, pad and touch, and checks what it does to time, sound, menus
 * and the stat panel. Most tests start a run, open the pause with OpenPause, act, and then read
 * shared state such as Pause.gameIsPaused, Mixer.Paused and Clock.TimeScale. The input helpers
 * wait after each press because panels and time move gradually, so the waits are part of each
 * check. Listen renders samples from the mixer for the one test that measures loudness.
 */
namespace Marrowclatch.Tests;

public sealed class PauseTests : GameTest
{
    [Fact]
    public void Closing_the_pause_frees_the_sound_at_once_and_eases_time_back_in()
    {
        StartRun();
        OpenPause();
        Assert.True(Clock.TimeScale == 0 && Mixer.Paused && TheMenu.lowPassFilter.Enabled);

        Press(Key.Escape);
        Assert.False(Pause.gameIsPaused || Mixer.Paused);
        // Sound returns at once but time does not: the scale is still 0 after 0.4 s, about a half
        // after 0.8 s and 1 after 1.2 s. The waits add up, so changing one shifts the later
        // checks.
        Seconds(0.4f);
        Assert.Equal(0, Clock.TimeScale);
        Seconds(0.4f);
        Assert.InRange(Clock.TimeScale, 0.4f, 0.6f);
        Seconds(0.4f);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Null(World.Named("PauseBox"));
    }

    [Fact]
    public void A_pause_holds_the_effects_that_are_sounding_and_lets_them_go_on_when_it_closes()
    {
        StartRun();
        // Music and ambience are silenced so that the peaks below belong to the effect.
        Mixer.SetLevel("Music", Mixer.Silence);
        Mixer.SetLevel("Ambient", Mixer.Silence);
        // Two seconds are rendered and dropped, to keep what was already sounding out of the first
        // peak.
        Listen(2);
        TheMenu.PlayEffect(TheMenu.levelUpSound);
        var before = Listen(0.2f).Max(MathF.Abs);

        OpenPause();
        // Dropped too, so that the moment of falling silent does not count as held sound.
        Listen(0.05f);
        var held = Listen(0.5f).Max(MathF.Abs);
        Press(Key.Escape);
        var resumed = Listen(0.3f).Max(MathF.Abs);
        Assert.False(Mixer.Paused);
        // Held sound must stay under a twentieth of the first peak. The resumed part must be
        // louder than the first 0.2 s, which fails if the effect ran out during the pause.
        Assert.True(held < before / 20 && resumed > before, $"{before} {held} {resumed}");
    }

    [Fact]
    public void The_pad_leafs_through_the_book_and_backs_out_one_panel_at_a_time()
    {
        StartRun();
        InputFeed.ConnectPad();
        // Attached before the first press, as the panel lines of the whole sequence are compared
        // below.
        var log = ListenToLog();
        PressEach(PadButton.West, PadButton.Down, PadButton.Down, PadButton.South, PadButton.Right);
        Assert.NotNull(World.Named("book_goop"));
        Assert.Null(World.Named("book_survive"));

        PressEach(PadButton.West);
        Assert.Null(World.Named("InfoBook"));
        // Three panels were opened and West closed just one, so the game must still be paused
        // beneath the book.
        string[] panels = ["opened A Menu", "opened A Menu", "opened A Menu", "closed A Menu"];
        Assert.Equal(panels, log.Where(line => line.EndsWith("A Menu")));
        Assert.True(Pause.gameIsPaused && TheMenu.pauseGame);

        PressEach(PadButton.South);
        Assert.False(Pause.gameIsPaused);
    }

    [Fact]
    public void After_leaving_the_run_Escape_does_not_bring_the_box_back_and_the_next_run_is_not_paused()
    {
        StartRun();
        OpenPause();
        World.Named("ExitButton")!.Need<Button>().Click();
        // With the run left and the damage report showing, Escape must no longer open the pause
        // box.
        Press(Key.Escape);
        Seconds(1);
        Assert.True(Stats.instance.damageReportObject.On);
        Assert.Null(World.Named("PauseBox"));

        // The paused flag is static and could outlive the scene, so a second run is started to see
        // that it begins clear.
        ReturnToMenu();
        StartRun();
        Assert.False(Pause.gameIsPaused || Mixer.Paused);
    }

    [Fact]
    public void The_touch_button_pauses_again_and_again_but_not_over_the_cards()
    {
        Boot(touch: true);
        StartRun();
        // The second round proves that closing the box leaves the touch button working.
        for (var i = 0; i < 2; i++)
        {
            Tap(World.Tagged(Tags.MobileButton)!);
            Assert.True(Pause.gameIsPaused);
            Tap(World.Named("PauseBox")!.NeedChild("BackButton"));
            Assert.False(Pause.gameIsPaused);
        }

        Upgrade.instance.callUpgrades = true;
        Seconds(0.5f);
        // Called directly instead of tapped, so the refusal must come from the method and not from
        // a button that is hidden or covered.
        World.Need<Pause>().MobileXButton();
        Assert.False(Pause.gameIsPaused);
    }

    [Fact]
    public void The_stat_panel_shows_what_was_gained_since_the_last_pause()
    {
        StartRun();
        var panel = StatPanelController.instance;
        OpenPause();
        // A dash stands for a stat with no gain yet. Index 4 is armor and index 5 is crit chance.
        Assert.Equal("Armor: <size=200>-</size>", panel.statTexts[4].Text);
        Press(Key.Escape);
        // Longer than the 1.2 s that time needs to return to full speed after a pause.
        Seconds(1.5f);

        Upgrade.instance[BuffKey.armor].owned = true;
        Upgrade.instance.Give(WeaponKey.flySwatter, 3);
        // The panel shows 0.0625 for this 0.0125, which is 0.05 more than the value set here.
        Augments.instance.critChance = 0.0125f;
        Seconds(0.1f);
        OpenPause();
        Assert.Equal("Armor: <size=200>25%</size>", panel.statTexts[4].Text);
        Assert.Equal("Crit Chance: <size=200>0.0625</size>", panel.statTexts[5].Text);
        var pips = panel.weaponSpawnedLevels[0].spawnedLevelSprites;
        Assert.Equal(3, pips.Count(pip => pip.Sprite == Sprites.Get("panel_pip_lit")));
        Assert.Equal(StatPanelController.ShownX, panel.panelTransform.AnchoredPosition.X, tolerance: 0.01f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Keys_and_pads_open_the_stat_panel_from_the_offer_and_find_their_way_back(bool pad)
    {
        StartRun();
        if (pad) InputFeed.ConnectPad();
        Upgrade.instance.callUpgrades = true;
        Seconds(1);
        var panel = StatPanelController.instance.panelTransform;

        // The route goes left to the stat panel, opens it, closes it to its peeking position, goes
        // right to the cards and picks. The final check allows exactly one augment, so no press on
        // the panel may also have picked a card.
        Use(Key.LeftArrow, PadButton.Left);
        Use(Key.Return, PadButton.South);
        Assert.Equal(StatPanelController.ShownX, panel.AnchoredPosition.X, tolerance: 0.01f);
        Use(Key.Return, PadButton.South);
        Assert.Equal(StatPanelController.PeekingX, panel.AnchoredPosition.X, tolerance: 0.01f);
        Use(Key.RightArrow, PadButton.Right);
        Use(Key.Return, PadButton.South);
        Assert.Equal([Augments.instance.pickedAugments[0].title], Augments.instance.addedAugmentsOrdered);

        void Use(Key key, PadButton button)
        {
            if (pad) Press(button);
            else Press(key);
            // Gives the panel time to slide before its position is read or the next press arrives.
            Seconds(0.4f);
        }
    }

    [Fact]
    public void The_tab_comes_with_the_cards_leaves_only_with_a_pause_and_opens_the_panel_as_it_stands()
    {
        StartRun();
        var panel = StatPanelController.instance;
        var tab = panel.hidableButton.Entity;
        Upgrade.instance.callUpgrades = true;
        Seconds(1);
        Assert.True(tab.On);

        // Kept before the crit chance changes: opening the panel by its tab must show the old
        // text, whereas a pause refreshes it.
        var shown = panel.statTexts[5].Text;
        Augments.instance.critChance = 0.5f;
        Click(tab);
        Seconds(0.5f);
        Assert.Equal(StatPanelController.ShownX, panel.panelTransform.AnchoredPosition.X, tolerance: 0.01f);
        Assert.Equal(shown, panel.statTexts[5].Text);

        Augments.instance.picked = true;
        WaitUntil(() => Upgrade.instance.selectedCards.TrueForAll(card => card.hoverable));
        Upgrade.instance.selectedCards[0].Need<Achievements>().Pick();
        // The panel must be gone and time running first, or its being on later would not prove
        // that holding Tab shows it.
        WaitUntil(() => Clock.TimeScale == 1 && !panel.panelTransform.Entity.On);
        InputFeed.Set(Key.Tab, true);
        Seconds(0.5f);
        Assert.True(panel.panelTransform.Entity.On && tab.On);

        // Tab is let go before pausing, so the pause is what has to take the tab away.
        InputFeed.Set(Key.Tab, false);
        OpenPause();
        Assert.False(tab.On);
    }

    static float[] Listen(float seconds)
    {
        // The time is cut to whole sample frames before multiplying by the channels, so the buffer
        // never ends partway through a frame.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Render(samples);
        return samples;
    }

    static void OpenPause()
    {
        // Escape also closes an open pause, so call this only while the game is not paused.
        Press(Key.Escape);
        Seconds(0.5f);
    }

    static void PressEach(params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Press(button);
            Seconds(0.4f);
        }
    }

    static void Tap(Entity element)
    {
        // The finger goes down and then up, each held for 0.4 s. The lift matters, as a finger
        // left down could not begin the next tap.
        foreach (var down in (bool[])[true, false])
        {
            InputFeed.SetFinger(1, element.Position, down);
            Seconds(0.4f);
        }
    }
}
