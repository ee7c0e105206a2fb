/*
 * Tests the shared building blocks of the interface: locking and moving the selection, hover
 * effects, description boxes and sliding menus. Each test builds its own small controls in a panel
 * on the real canvas, drives them with the pointer or the keys, and reads back position, scale,
 * rotation or selection. Waits in seconds let an effect settle, while waits in frames check that
 * the selection reacts almost at once.
 */
namespace Marrowclatch.Tests;

public sealed class InterfaceKitTests : GameTest
{
    readonly UiRect panel;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with an empty
    /// panel.
    /// </summary>
    public InterfaceKitTests() => panel = TheMenu.canvas!.Box.AddBox("Panel");

    [Fact]
    public void A_panel_locks_the_rest_and_gives_back_only_what_it_took()
    {
        var (play, exit) = (OnCanvas("PlayButton").Need<Button>(), OnCanvas("ExitButton").Need<Button>());
        // Switched off beforehand, so that the release below must tell what the lock took from
        // what was already off.
        exit.Interactable = false;
        // The panel has no button yet, so nothing may be locked; otherwise the player would be
        // left without any control to use.
        TheMenu.RestrictNavigation(panel.Entity);
        Assert.True(play.Interactable);

        var first = panel.AddButton("First", "");
        TheMenu.RestrictNavigation(panel.Entity);
        Assert.Equal((true, false), (first.IsSelected, play.Interactable));

        TheMenu.ReleaseNavigation();
        Assert.Equal((true, false), (play.Interactable, exit.Interactable));

        // Unlike the release, this call with no menu given also switches on the button that was
        // off from the start.
        TheMenu.controllerSupportNav.GetButtonsWithinThisMenu(null, canvas: false);
        Assert.True(exit.Interactable);
    }

    [Fact]
    public void The_keys_pass_over_back_buttons_and_are_never_left_on_a_hidden_control()
    {
        var (back, first, second) = (panel.AddButton("back", ""), panel.AddButton("First", ""), panel.AddButton("Second", ""));
        TheMenu.RestrictNavigation(panel.Entity);
        // The back button was added first, yet Tab leaves it out and it can't be used while the
        // keys are in charge. Pointing with the mouse, further down, makes it usable again.
        Press(Key.Tab);
        Assert.Equal((false, true), (back.Interactable, first.IsSelected));

        first.Hidden();
        Frames();
        Assert.True(second.IsSelected);

        PointAt(OnCanvas("ExitButton"));
        Assert.True(back.Interactable);
    }

    [Fact]
    public void In_a_run_a_new_control_is_only_selected_while_time_is_stopped()
    {
        StartRun();
        TheMenu.RestrictNavigation(TheMenu.canvas!.Box.AddButton("Gone", "").Entity);
        // Leaves nothing selected, so the new button is the natural candidate. With the clock
        // running it must not take the selection, since the keys are then steering the run.
        UiEvents.Selected!.Destroy();
        var offer = TheMenu.canvas!.Box.AddButton("Offer", "");
        Frames(2);
        Assert.False(offer.IsSelected);

        Clock.TimeScale = 0;
        Frames(2);
        Assert.True(offer.IsSelected);
    }

    [Fact]
    public void A_tracker_grows_and_tilts_and_swings_back_past_upright()
    {
        var tile = panel.AddButton("Tile", "").At(400, 400).Lively(small: true).Entity;
        PointAt(tile);
        Seconds(0.2f);
        Assert.Equal((1.1f, -1f), (tile.LocalScale.X, tile.LocalRotation));

        InputFeed.MovePointer(Vector2.Zero);
        // The tilt goes from -1 through a positive angle before it rests at 0; a plain return to
        // upright would never end this wait.
        WaitUntil(() => tile.LocalRotation > 0);
        Seconds(0.2f);
        Assert.Equal((1f, 0f), (tile.LocalScale.X, tile.LocalRotation));
    }

    [Theory]
    [InlineData(false, -40)]
    [InlineData(true, 0)]
    public void A_hovered_map_button_lowers_its_shadow_unless_it_has_none(bool noShad, float drop)
    {
        // The shadow is a sibling of the holder and bears its name with "Shad" added. Hovering the
        // map moves it from 400 to 360, or leaves it at 400 with noShad.
        var shadow = panel.AddBox("HolderShad").At(400, 400).Entity;
        var map = panel.AddBox("Holder").At(400, 400).AddButton("Map", "").With(new Tracker { map = true, noShad = noShad });
        PointAt(map.Entity);
        Seconds(0.3f);
        Assert.Equal(400 + drop, shadow.LocalPosition.Y);
    }

    /// <summary>
    /// Near the left edge the box opens to the right, so X goes from -1100 to -1050. The second
    /// case lies near the right and the bottom edge, and there the side decides. In the middle the
    /// box opens upwards from low elements and downwards from high ones.
    /// </summary>
    [Theory]
    [InlineData(-1100, 0, 50, 0)]
    [InlineData(1100, -650, -50, 0)]
    [InlineData(0, -650, 0, 45)]
    [InlineData(0, 300, 0, -45)]
    public void A_description_opens_away_from_the_edge_and_goes_with_its_element(float x, float y, float boxX, float boxY)
    {
        var tile = panel.AddButton("Tile", "").At(x, y).With(new ButtonHover { hoverText = "Hello" }).Entity;
        PointAt(tile);
        Seconds(0.2f);
        Assert.Equal(new Vector2(x + boxX, y + boxY), Dravik.instance.dp_expansionBox.Position);
        Assert.Equal(1.15f, tile.LocalScale.X, precision: 3);

        // An element switched off under the pointer must take its description along and drop the
        // hover scale of 1.15, or it would come back enlarged.
        tile.On = false;
        Seconds(0.2f);
        Assert.False(Dravik.instance.dp_positionBox.Entity.On);
        Assert.Equal(Vector2.One, tile.LocalScale);
    }

    [Fact]
    public void A_stretchy_menu_slides_in_settles_and_slides_out()
    {
        var behind = OnCanvas("Title").Need<UiGroup>();
        Dravik.instance.MoveMenuPolish(new(panel.Hidden()) { moveOntoScreen = true, stretchy = true, groupsToFade = { behind } });
        Assert.True(panel.CanvasBounds.Centre.Y < Canvas.Area.Min.Y);
        Seconds(3);
        Assert.Equal((Vector2.Zero, Vector2.One, 0f), (panel.Position, panel.Entity.LocalScale, behind.Alpha));

        // Without moveOntoScreen the same call slides the panel out and switches it off, and the
        // faded title behind it returns to full alpha.
        Dravik.instance.MoveMenuPolish(new(panel) { groupsToFade = { behind } });
        Seconds(0.6f);
        Assert.Equal((false, 1f), (panel.Entity.On, behind.Alpha));
    }
}
