/*
 * Checks sliders, bars, scrollbars, scroll views and dropdowns as a player works them. Each test
 * puts one control on the Screen, plays mouse, wheel or key input through the base class, and
 * compares the control's value or its list of reports. Places are canvas units from the middle of
 * the screen, where new controls stand unless moved.
 */
namespace Marrowclatch.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_slider_reports_each_real_change_whoever_makes_it()
    {
        List<float> reports = [];
        var slider = Screen.AddSlider("slider", reports.Add).Sized(800, 50);
        (slider.Max, slider.WholeNumbers) = (4, true);

        // Rounding makes 0.2 a 0, which is no change and no report. Then 9 is held to 4, and
        // setting 4 again stays silent. The drag presses the middle for 2 and ends far left at 0,
        // the right arrow gives 1 and the up arrow nothing, and the new minimum lifts the value to
        // 3.
        slider.Value = 0.2f;
        slider.Value = 9;
        slider.Value = 4;
        Drag(Vector2.Zero, new Vector2(-2000, 500));
        Press(Key.RightArrow, Key.UpArrow);
        slider.Min = 3;

        Assert.Equal([4, 2, 0, 1, 3], reports);
    }

    [Fact]
    public void A_bar_keeps_its_share_filled_when_it_is_resized()
    {
        var bar = Screen.AddBar("bar", Color.Red);
        bar.Value = 0.25f;

        bar.Sized(1016, 60);

        // The fill keeps 8 units clear on each side, so a width of 1016 leaves 1000, of which a
        // quarter is 250.
        Assert.Equal(new Rect(new(-500, -22), new(-250, 22)), bar.Fill!.Box.CanvasBounds);
    }

    [Fact]
    public void A_scrollbar_handle_is_held_where_it_was_grabbed()
    {
        var scrollbar = Screen.AddScrollbar("scrollbar").Sized(40, 400);

        // The handle is taken 40 above its centre and keeps that distance. With the mouse at 40
        // its centre must therefore be at 0, halfway down the track.
        Drag(new Vector2(0, 190), new Vector2(0, 40));

        Assert.Equal(0.5f, scrollbar.Value, 0.001f);
        Assert.Equal(0, scrollbar.Handle!.CanvasBounds.Centre.Y, 0.01f);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_the_wheel_stops_at_its_end()
    {
        var view = Screen.AddScrollView("view", contentHeight: 1000).Sized(500, 400);
        var toggle = view.Content.AddToggle("toggle").Sized(400, 1000);

        Drag(Vector2.Zero, new Vector2(0, 150));
        Assert.Equal((150, false), (view.Offset, toggle.IsOn));

        // The content is 1000 tall and the view 400, so however far the wheel turns, the offset
        // ends at 600.
        InputFeed.TurnWheel(-50);
        Click(Vector2.Zero);
        Assert.Equal((600, true), (view.Offset, toggle.IsOn));
    }

    [Fact]
    public void A_dropdown_is_worked_by_keys_past_the_rows_in_view_and_skips_what_is_unavailable()
    {
        List<int> reports = [];
        var dropdown = Screen.AddDropdown("dropdown", [.. Enumerable.Range(0, 15).Select(i => $"no. {i}")], reports.Add);
        dropdown.IsAvailable = index => index != 14;
        dropdown.Select();

        // Return opens the list on its first row. Up wraps round to the end and passes over the
        // unavailable 14 to reach 13.
        Press(Key.Return, Key.UpArrow);
        // The row found at the selected row's own centre must be that row, which proves that the
        // list has scrolled it into view.
        Assert.Equal(UiEvents.Selected, Canvas.GraphicAt(UiEvents.Selected!.Box.CanvasBounds.Centre)?.Entity);
        Press(Key.Return);

        Assert.Equal([13], reports);
        Assert.Equal(("no. 13", false, true), (dropdown.Caption!.Text, dropdown.IsOpen, dropdown.IsSelected));
    }

    [Fact]
    public void A_dropdown_in_a_mask_is_chosen_from_by_mouse_and_closes_on_a_click_elsewhere_or_with_its_panel()
    {
        var panel = Screen.AddBox("panel").Sized(500, 100).Masked();
        var dropdown = panel.AddDropdown("dropdown", ["a", "b", "c"]);

        Click(Vector2.Zero);
        // The open list hangs out of the 100 unit tall mask, yet its rows must still take the
        // click.
        Click(World.Named("c")!.Box.CanvasBounds.Centre);
        Click(Vector2.Zero);
        Click(new Vector2(900, 0));
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));

        Click(Vector2.Zero);
        Assert.True(dropdown.IsOpen);
        panel.Hidden();
        // With the panel hidden while the list is open, nothing may be left behind to catch the
        // pointer.
        Assert.Null(Canvas.GraphicAt(Vector2.Zero));
    }
}
