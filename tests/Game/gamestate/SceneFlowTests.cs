/*
 * Checks the way from the menu into a map and back, with what must be put right on each side.
 * Going in, a curtain covers the change of scene and time stands until it has gone. Coming back,
 * sound, time and static flags return to their resting state. Further tests cover the list of
 * panels that Escape works through, the conditions for starting a map and the filter on links.
 */
namespace Marrowclatch.Tests;

public sealed class SceneFlowTests : GameTest
{
    [Fact]
    public void Every_map_loads_behind_the_curtain_and_waits_for_it_to_go()
    {
        // Fetched once and used for each map, which works only because the menu and its curtain
        // outlive the scene changes.
        var curtain = TheMenu.transitionScr!.Curtain;
        foreach (var map in Menu.MapNames)
        {
            TheMenu.currentName = map;
            TheMenu.LoadLevel();
            // Loading may begin only when the curtain covers the screen, or the player would see
            // the scenes change.
            WaitUntil(() => Scenes.IsLoading);
            Assert.True(curtain.IsActive && curtain.Position.IsZero());

            WaitUntil(() => !Scenes.IsLoading);
            Assert.Equal((map, 0f), (Scenes.CurrentName, Clock.TimeScale));
            WaitUntil(() => !curtain.IsActive);
            Assert.Equal(1, Clock.TimeScale);
            ReturnToMenu();
        }

        Assert.Single(World.FindAll<Menu>());
    }

    [Fact]
    public void An_unknown_map_name_does_nothing()
    {
        TheMenu.currentName = "The Moon";
        TheMenu.LoadLevel();
        Seconds(1);

        Assert.True(TheMenu.InMenuScene);
        Assert.False(TheMenu.transitionScr!.Curtain.IsActive);
    }

    [Fact]
    public void Confirming_the_selector_starts_only_a_playable_map_and_with_the_lower_levels_badges()
    {
        var levels = TheMenu.mapInfectionEffects[0].infectionLevels;
        levels.Clear();
        var badge = new Badge { enemyNumberMod = 0.25f, reducedEXPgainMod = 0.125f };
        levels.AddRange(Enumerable.Repeat(new Menu.InfectionLevel([badge]), 7));
        (TheMenu.mapSelector, TheMenu.selectedMap, TheMenu.infectionLevel) = (new Entity("Selector"), 2, 3);
        // Selected map 2 has its entry at index 1, as these lists count from 0.
        TheMenu.mapInfestationLevels[1] = 3;

        // The map is still locked, so the first try must leave the menu scene in place.
        TheMenu.Enterer();
        Seconds(1);
        Assert.True(TheMenu.InMenuScene);

        TheMenu.unlockedWarehouse = true;
        TheMenu.Enterer();
        Seconds(1);
        var modifiers = TheMenu.roundModifiers;
        Assert.Equal("The Warehouse", Scenes.CurrentName);
        // Levels 1 to 3 each add their badge: 1 + 3 × 0.25 = 1.75 and 3 × 0.125 = 0.375. The four
        // higher levels add nothing.
        Assert.Equal((1.75f, 0.375f, 1f), (modifiers.enemyNumberMod, modifiers.reducedEXPgainMod, modifiers.healthModifier));
    }

    [Fact]
    public void Escape_closes_one_panel_at_a_time_and_skips_destroyed_ones()
    {
        var (first, second, gone) = (new Entity("First"), new Entity("Second"), new Entity("Gone"));
        var closings = 0;
        TheMenu.AddToEscape(first, () => closings++);
        // The first panel is added a second time, now without an action. It must neither move to
        // the top nor lose the action it came with, so the second panel closes first.
        foreach (var panel in new[] { second, first, gone }) TheMenu.AddToEscape(panel);
        gone.Destroy();
        Frames();

        Press(Key.Escape);
        Assert.Equal((false, 0), (second.On, closings));

        Press(PadButton.West);
        Assert.Equal((true, 1), (first.On, closings));
        Assert.Empty(TheMenu.menusToEscape);
    }

    [Fact]
    public void Leaving_a_paused_run_leaves_nothing_muted_stopped_or_locked()
    {
        StartRun();
        TheMenu.SetAudioPaused(true);
        TheMenu.AddToEscape(new Entity("Panel"));
        TheMenu.footStepNoise.Loop = true;
        TheMenu.footStepNoise.Play(Sounds.Get("tall_grass_loop"));
        (Clock.TimeScale, Upgrade.upgradesActive, Character.currentlyRunningLevelupPushback) = (0, 3, true);
        // Static fields outlive the scene, so whatever is not reset on leaving would still hold in
        // the next run.
        BugBox.BugBoxActive = DodgeTutorial.inProgress = Pause.gameIsPaused = true;

        ReturnToMenu();

        Assert.Equal((false, false, 1f), (Mixer.Paused, TheMenu.lowPassFilter.Enabled, Clock.TimeScale));
        Assert.Equal((0, false), (Upgrade.upgradesActive, Character.currentlyRunningLevelupPushback));
        Assert.Equal((false, false, false), (BugBox.BugBoxActive, DodgeTutorial.inProgress, Pause.gameIsPaused));
        Assert.Empty(TheMenu.menusToEscape);
        Assert.False(TheMenu.footStepNoise.IsPlaying);
    }

    [Fact]
    public void Escape_closes_an_open_list_before_its_panel()
    {
        var panel = TheMenu.canvas!.Box.AddBox("Panel");
        var dropdown = panel.AddDropdown("Size", ["small", "large"]);
        TheMenu.AddToEscape(panel.Entity);
        Click(dropdown.Entity);
        Assert.True(dropdown.IsOpen);

        // The list takes the first press for itself, and only the next one reaches the panel.
        Press(Key.Escape);
        Assert.Equal((false, true), (dropdown.IsOpen, panel.Entity.On));

        Press(Key.Escape);
        Assert.False(panel.Entity.On);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        List<string> opened = [];
        Host.Browser = link =>
        {
            opened.Add(link.Scheme);
            return true;
        };

        // A file address and a bare program name must never reach the browser callback. Only the
        // https link does.
        foreach (var url in new[] { "file:///etc/passwd", "calc.exe", "https://example.org/" }) Menu.LoadURL(url);

        Assert.Equal(["https"], opened);
    }
}
