/*
 * Checks which element hears a pointer, in what order, and what can keep a click from a button.
 * Input goes through the helpers of the base class, or straight to the InputFeed for fingers. A
 * Listener placed on an element writes each event into the shared list heard, so a test can
 * compare the whole sequence. Other tests simply count clicks.
 */
namespace Marrowclatch.Tests;

public sealed class PointerTests : UiTest
{
    static readonly Vector2 Outside = new(900, 600);

    readonly List<string> heard = [];

    /// <summary>
    /// Implements each pointer and selection interface used here, and records the entity's name
    /// with the event, so order across several elements shows in one list.
    /// </summary>
    sealed class Listener(List<string> heard) : Component, IPointerEnter, IPointerExit, IPointerClick, ISelect, IDeselect
    {
        public void OnPointerEnter(UiPointer pointer) => heard.Add($"enter {Entity}");

        public void OnPointerExit(UiPointer pointer) => heard.Add($"exit {Entity}");

        public void OnPointerClick(UiPointer pointer) => heard.Add($"click {Entity}");

        public void OnSelect() => heard.Add($"select {Entity}");

        public void OnDeselect() => heard.Add($"deselect {Entity}");
    }

    [Fact]
    public void A_click_on_a_picture_reaches_the_button_under_it_and_all_their_ancestors_are_hovered()
    {
        var panel = Screen.AddFill("panel", Color.Black).Sized(800, 800).With(new Listener(heard));
        // The picture lies on top but handles no clicks, so the event climbs to the button and
        // stops there: the panel is entered, yet hears no click.
        panel.AddButton("button", "").With(new Listener(heard)).AddFill("picture", Color.Red);

        Click(Vector2.Zero);
        Point(new(0, 300));
        Click(Outside);

        Assert.Equal(
            ["enter button", "enter panel", "select button", "click button", "exit button", "exit panel", "deselect button"],
            heard);
        Assert.False(UiEvents.IsPointerOverUi);
    }

    [Fact]
    public void A_button_that_closes_itself_is_still_clicked_and_left_for_its_other_components()
    {
        var button = Screen.AddButton("button", "").With(new Listener(heard));
        Action fail = () => throw new InvalidOperationException();
        button.Clicked += fail;
        // One handler throws, but the listener on the same entity must still get its click, and
        // the exception is collected instead of breaking the frame.
        Click(Vector2.Zero);
        Assert.Contains("click button", heard);
        Assert.Single(Exceptions);
        Exceptions.Clear();

        button.Clicked -= fail;
        button.Clicked += () => button.Hidden();
        heard.Clear();
        Click(Vector2.Zero);
        Frames();

        // Neither enter nor select comes again, because the first click left the pointer over the
        // button and the button selected.
        Assert.Equal(["click button", "exit button"], heard);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("cover that lets clicks through", 1)]
    [InlineData("label", 1)]
    [InlineData("cover", 0)]
    [InlineData("cover on a higher canvas", 0)]
    [InlineData("mask", 0)]
    [InlineData("locked group", 0)]
    [InlineData("locked", 0)]
    [InlineData("edge on", 0)]
    [InlineData("release outside", 0)]
    public void Only_a_whole_click_on_a_reachable_button_counts(string obstacle, int expected)
    {
        var clicks = 0;
        // The overlay is created before the other canvas, so only its order can put it on top.
        var overlay = Canvas.Create("Overlay", order: 1);
        var holder = Canvas.Create("Later").AddBox("holder");
        var button = holder.AddButton("button", "", () => clicks++);
        // This spot is on the button but off its middle, so a mask of 100 units, which reaches
        // only to 50, cuts it away.
        var spot = new Vector2(150, 0);
        switch (obstacle)
        {
            case "cover that lets clicks through": holder.AddFill("cover", Color.Black).ClickThrough(); break;
            case "label": holder.AddCaption("words"); break;
            // A clear colour does not let clicks through; only ClickThrough does.
            case "cover": holder.AddFill("cover", Color.Clear); break;
            case "cover on a higher canvas": overlay.AddFill("cover", Color.Black); break;
            case "mask": holder.Sized(100, 100).Masked(); break;
            case "locked group": holder.With(new UiGroup { Interactable = false }); break;
            case "locked": button.Interactable = false; break;
            // Turned by 90 degrees the button shows the viewer no surface, so there is nothing to
            // hit.
            case "edge on": holder.Entity.Turn = new Vector2(0, 90); break;
        }

        Drag(spot, obstacle == "release outside" ? Outside : spot);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void One_finger_steers_while_another_taps_a_button_once()
    {
        var clicks = 0;
        var stick = Screen.AddJoystick("stick").Sized(200, 200).At(-800, 0);
        Screen.AddButton("pause", "", () => clicks++);
        void Touch(int finger, float x, bool down)
        {
            // Each change gets its own frame, so a press and its release are seen apart.
            InputFeed.SetFinger(finger, new Vector2(x, 0), down);
            Frames();
        }

        Touch(1, -750, true);
        // The stick's middle is at -800 and its radius is 100, so a touch at -750 reads 50 / 100.
        // A touch at -1200 is far outside and is held to -1, even while a second finger taps.
        Assert.Equal(0.5f, stick.Horizontal);
        Touch(1, -1200, true);
        Touch(2, 0, true);
        Touch(2, 0, false);
        Assert.Equal((1, -Vector2.UnitX), (clicks, Input.Steering));

        Touch(1, -1200, false);
        Assert.Equal(Vector2.Zero, Input.Steering);

        // The first finger is also the mouse, and must not click twice.
        Touch(1, 0, true);
        Touch(1, 0, false);
        Assert.Equal(2, clicks);
    }
}
