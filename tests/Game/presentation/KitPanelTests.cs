/*
 * Runs a menu through simulated time and checks the description box, the hover effects of buttons,
 * the slide of a menu, idle motions and a list that shares out its height. The constructor adds
 * one panel to the menu's canvas, and the tests hang their elements on it, while descriptions and
 * slides go through the `Kit` singleton. Effects advance only as frames run, so a test sets up the
 * element, moves the pointer or calls the kit, lets time pass and then reads the entity.
 */
namespace Marrowclatch.Tests;

public sealed class KitPanelTests : GameTest
{
    readonly UiRect panel;

    public KitPanelTests() => panel = TheMenu.canvas!.Box.AddBox("Panel");

    /// <summary>A corner of the screen, away from the panel.</summary>
    static readonly Vector2 Away = new(-1200, -700);

    static Dravik Kit => Dravik.instance;

    /// <summary>
    /// The offset is added to the place at (0, 300): Left puts the box at (50, 300), Bottom at (0,
    /// 345). The undefined value 9 ends where Top does, at (0, 255), and so does a Left that was
    /// forced too early, which makes that the unforced result for this place.
    /// </summary>
    [Theory]
    [InlineData(Dravik.DPForceSide.Left, false, 50, 0)]
    [InlineData(Dravik.DPForceSide.Right, false, -50, 0)]
    [InlineData(Dravik.DPForceSide.Bottom, false, 0, 45)]
    [InlineData(Dravik.DPForceSide.Top, false, 0, -45)]
    [InlineData((Dravik.DPForceSide)9, false, 0, -45)]
    [InlineData(Dravik.DPForceSide.Left, true, 0, -45)] // the next description clears it
    public void A_forced_side_holds_for_the_description_just_asked_for(Dravik.DPForceSide side, bool beforeIt, float x, float y)
    {
        var place = new Vector2(0, 300);
        if (beforeIt) Kit.DP_ForceSide(side);
        Kit.Describe("Hello", place);
        if (!beforeIt) Kit.DP_ForceSide(side);
        Seconds(0.2f);
        Assert.Equal(place + new Vector2(x, y), Kit.dp_expansionBox.Position);
    }

    [Fact]
    public void A_fading_element_fades_while_hovered_and_comes_back()
    {
        var group = panel.AddButton("Tile", "").At(400, 400).With(new ButtonHover { fade = true, scaleTarget = 0 }).Entity.Add<UiGroup>();
        PointAt(group.Entity);
        Seconds(0.25f);
        // A loss of about a quarter after a quarter second is midway between 1 and 0.5. The exact
        // 0.5 a second later shows that the fade stops there and does not run on to 0.
        Assert.InRange(group.Alpha, 0.7f, 0.77f);
        Seconds(1);
        Assert.Equal(0.5f, group.Alpha);

        InputFeed.MovePointer(Vector2.Zero);
        Seconds(1);
        Assert.Equal(1, group.Alpha);
    }

    [Theory]
    [InlineData(false, 300, true)]
    [InlineData(false, -300, false)]
    [InlineData(true, 300, true)]
    public void A_slide_to_a_place_shows_a_hidden_menu_only_when_it_rises_and_tells_the_log(bool anchored, float y, bool shown)
    {
        var log = ListenToLog();
        var place = new Vector2(200, y);
        Kit.MoveMenuPolish(new(panel.Hidden()) { targetSet = true, targetPos = place, anchored = anchored });
        // Read before any frame runs, so the call itself must have switched the panel on.
        Assert.Equal(shown, panel.Entity.On);

        Seconds(0.6f);
        // The panel that stayed hidden must also arrive and log both lines, so a slide may not
        // depend on its menu being on.
        Assert.Equal(place, anchored ? panel.AnchoredPosition : panel.Entity.LocalPosition);
        Assert.Equal(["Moving rect of : Panel", "Finished with: Panel"], log.Where(line => line.Contains("Panel")));
    }

    /// <summary>
    /// The first row sets all four flags: circling wins over rocking and the horizontal stretch
    /// over the vertical. The second row shows that the losing pair works when left alone.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, true)]
    public void An_idle_motion_runs_one_turn_and_one_stretch(bool circle, bool rock, bool across, bool up)
    {
        var motion = new UIEnhancements
        {
            rotateCirc = circle,
            rotateBackNForth = rock,
            scaleHorizontal = across,
            scaleVertical = up,
            speedRot = 3,
            speedSize = 3,
            scaleRot = 10,
            scaleSize = 0.2f,
        };
        var picture = panel.AddBox("Picture").With(motion).Entity;
        Seconds(0.3f);

        Assert.Equal((circle, rock && !circle), (picture.Turn != Vector2.Zero, picture.LocalRotation != 0));
        Assert.Equal((across, up && !across), (picture.LocalScale.X != 1, picture.LocalScale.Y != 1));
    }

    [Fact]
    public void A_wiggle_makes_its_spring_in_the_first_frame_and_tilts_from_the_next()
    {
        var tile = panel.AddButton("Tile", "").At(400, 400).With(new ButtonHover { hasWiggle = true, scaleTarget = 0 }).Entity;
        InputFeed.MovePointer(tile.Box.CanvasBounds.Centre);
        Frames();
        Assert.Equal(0, tile.Rotation);

        Frames();
        Assert.True(tile.Rotation > 0);
    }

    [Fact]
    public void A_description_box_fits_its_text_a_moment_after_it_is_placed()
    {
        Kit.Describe("A description long enough to need a wide box", Vector2.Zero);
        Frames();
        var placed = Kit.dp_expansionBox.Size;

        Seconds(0.1f);
        var text = Kit.dp_TextBox;
        // Without this check a box that already had its final size when placed would pass too.
        Assert.NotEqual(placed, Kit.dp_expansionBox.Size);
        // The height gets its factor before the margin: a preferred height of 40 gives 40 * 1.25 +
        // 20 = 70.
        Assert.Equal(new Vector2(text.PreferredWidth + 20, text.PreferredHeight * 1.25f + 20), Kit.dp_expansionBox.Size);
    }

    [Fact]
    public void A_list_shares_its_height_and_a_hovered_entry_grows_while_the_others_make_room()
    {
        var list = panel.AddBox("List").Sized(200, 340).With(new UIHeightAdjustedElements());
        var rows = Enumerable.Range(0, 3).Select(row => list.AddButton($"Row{row}", "").Sized(200, 100).Docked(Anchor.Top)).ToArray();
        rows[1].With(new ContentFitter { sizeMultOnHover = 1.5f });
        InputFeed.MovePointer(Away);
        Seconds(1);
        // Two gaps of 10 leave 320 of the 340 for three rows, about 106.7 each, so the rows start
        // at 0, -116.7 and -233.3.
        const float Share = 320 / 3f;
        Assert.Equal([Share, Share, Share], rows.Select(row => row.Box.Height));
        Assert.Equal([0, -Share - 10, -2 * Share - 20], rows.Select(row => row.Box.AnchoredPosition.Y));

        PointAt(rows[1].Entity);
        Seconds(0.3f);
        // The hovered row grows to 1.5 times its own 100, not its share, and the remaining 170 is
        // split into 85 and 85.
        Assert.Equal([85f, 150, 85], rows.Select(row => row.Box.Height));

        InputFeed.MovePointer(Away);
        Seconds(0.3f);
        Assert.Equal([Share, Share, Share], rows.Select(row => row.Box.Height));
    }
}
