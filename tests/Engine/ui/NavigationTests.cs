/*
 * Checks how the selection moves between buttons by keys and stick. The constructor lays twelve
 * buttons in three columns and selects the first, so the rows are 0 to 2, 3 to 5, 6 to 8 and 9 to
 * 11. Each button is named after its index, which Selected reads back.
 */
namespace Marrowclatch.Tests;

public sealed class NavigationTests : UiTest
{
    readonly Button[] grid;

    public NavigationTests()
    {
        grid = [.. Enumerable.Range(0, 12).Select(index => Screen.AddButton($"{index}", ""))];
        Screen.InGrid(columns: 3, 20, 20);
        grid[0].Select();
    }

    static int Selected => int.Parse(UiEvents.Selected!.Name);

    [Fact]
    public void Keys_move_to_the_nearest_usable_control_and_stop_at_the_edge()
    {
        Press(Key.RightArrow, Key.S);
        Assert.Equal(4, Selected);

        grid[7].Interactable = false;
        // From 4, down passes over the locked 7 and lands on 10.
        Press(Key.DownArrow);
        Assert.Equal(10, Selected);
        Press(Key.DownArrow, Key.A, Key.A);
        Assert.Equal(9, Selected);
    }

    [Fact]
    public void Explicit_links_wrap_and_lead_nowhere_else()
    {
        UiLayout.LinkColumn(grid[0], grid[5], grid[7]);
        Press(Key.RightArrow, Key.UpArrow);
        Assert.Equal(7, Selected);

        grid[5].Hidden();
        // The link from 7 up to the hidden 5 is not passed on to 0, so the selection stays.
        Press(Key.UpArrow);
        Assert.Equal(7, Selected);
    }

    [Fact]
    public void A_held_stick_steps_once_and_repeats_after_a_pause_and_the_south_button_submits()
    {
        var clicks = 0;
        grid[9].Clicked += () => clicks++;

        // The larger axis decides, so this counts as down. It steps from 0 to 3 at once, then
        // repeats to 9 and stops at the edge.
        InputFeed.SetStick(PadSide.Left, new Vector2(0.3f, -0.9f));
        Seconds(0.3f);
        Assert.Equal(3, Selected);
        Seconds(0.5f);
        InputFeed.Tap(PadButton.South);
        Seconds(0.3f);

        Assert.Equal((1, ControlState.Hover), (clicks, grid[9].State));
    }
}
