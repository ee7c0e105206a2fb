/*
 * Feeds raw input through InputFeed and reads it back through Input. What is fed shows only after
 * a frame has run, so tests feed, run a frame and then ask. Down and up marks last a single frame,
 * and a press that begins and ends between two frames is spread over two.
 */
namespace Marrowclatch.Tests;

public sealed class InputTests : EngineTest
{
    static (bool Down, bool Held, bool Up) Next(Key key)
    {
        Frames();
        return (Input.WentDown(key), Input.Held(key), Input.WentUp(key));
    }

    [Fact]
    public void A_press_between_two_frames_is_held_for_one_frame()
    {
        InputFeed.Tap(Key.Space);
        Assert.False(Input.Held(Key.Space));
        Assert.Equal((true, true, false), Next(Key.Space));
        // The first tap's release is still due, so the next frame shows its up together with the
        // new down; the second release follows a frame later.
        InputFeed.Tap(Key.Space);
        Assert.Equal((true, true, true), Next(Key.Space));
        Assert.Equal((false, false, true), Next(Key.Space));
        Assert.Equal((false, false, false), Next(Key.Space));
    }

    /// <summary>
    /// The key is not let go in between, so the second report is a mere repeat: held, but not down
    /// anew.
    /// </summary>
    [Fact]
    public void A_repeating_key_goes_down_once()
    {
        InputFeed.Set(Key.W, true);
        Assert.Equal((true, true, false), Next(Key.W));
        InputFeed.Set(Key.W, true);
        Assert.Equal((false, true, false), Next(Key.W));
    }

    [Fact]
    public void Any_key_means_keys_named_or_not_and_mouse_buttons_but_never_the_pad()
    {
        static bool Counts(Action press)
        {
            press();
            Frames();
            return Input.AnyKeyDown;
        }

        Assert.True(Counts(() => InputFeed.Tap((Key)58)));
        Assert.True(Counts(() => InputFeed.Tap(MouseButton.Middle)));
        Assert.False(Counts(() => InputFeed.Tap(PadButton.South)));
        // A key number this far out has to be passed over without an exception.
        Assert.False(Counts(() => InputFeed.Tap((Key)9000)));
    }

    [Fact]
    public void Wheel_notches_add_up_and_last_one_frame()
    {
        InputFeed.TurnWheel(-1);
        InputFeed.TurnWheel(-2);
        Frames();
        Assert.Equal(-3, Input.Axis("Mouse ScrollWheel"));
        Frames();
        Assert.Equal(0, Input.Wheel);
    }

    /// <summary>
    /// A tilt of 0.1 reads as none and 0.97 as full. Keys for one direction do not add up, so A
    /// with the left arrow gives -1, and the up arrow wins over the stick, which is still pulled
    /// down.
    /// </summary>
    [Fact]
    public void The_axes_follow_keys_and_stick_but_not_drift()
    {
        static Vector2 Axes()
        {
            Frames();
            return new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        }

        InputFeed.SetStick(PadSide.Left, new Vector2(0.1f, -0.1f));
        Assert.Equal(Vector2.Zero, Axes());
        InputFeed.SetStick(PadSide.Left, new Vector2(0, -0.97f));
        Assert.Equal(-Vector2.UnitY, Axes());
        InputFeed.Set(Key.A, true);
        InputFeed.Set(Key.LeftArrow, true);
        InputFeed.Set(Key.UpArrow, true);
        Assert.Equal(new Vector2(-1, 1), Axes());
    }

    /// <summary>
    /// South is held by both pads and stays held through pad 1. East was held by pad 2 alone, so it
    /// has to report going up and not just vanish, or code that waits for the release would miss
    /// it.
    /// </summary>
    [Fact]
    public void Unplugging_a_pad_lets_go_of_what_only_it_held()
    {
        InputFeed.Set(PadButton.South, true, pad: 1);
        InputFeed.Set(PadButton.South, true, pad: 2);
        InputFeed.Set(PadButton.East, true, pad: 2);
        InputFeed.SetStick(PadSide.Right, Vector2.UnitX, pad: 2);
        Frames();
        InputFeed.DisconnectPad(2);
        Frames();

        Assert.True(Input.Held(PadButton.South));
        Assert.True(Input.WentUp(PadButton.East));
        Assert.Equal(Vector2.Zero, Input.Stick(PadSide.Right));
    }

    /// <summary>
    /// The finger also holds the left mouse button, so both must report going up. TouchCount is 0
    /// while Touches still lists the finger, because it counts only fingers that are down.
    /// </summary>
    [Fact]
    public void Losing_the_focus_lets_go_of_everything()
    {
        InputFeed.Set(Key.W, true);
        InputFeed.SetStick(PadSide.Left, Vector2.UnitX);
        InputFeed.SetTrigger(PadSide.Right, 1);
        InputFeed.SetFinger(7, Vector2.Zero, true);
        InputFeed.SetScreenStick(Vector2.UnitY);
        Frames();
        InputFeed.ReleaseAll();
        Frames();

        Assert.True(Input.WentUp(Key.W) && Input.WentUp(MouseButton.Left) && Input.Touches[0].WentUp);
        Assert.Equal((Vector2.Zero, 0f, 0), (Input.Steering, Input.Trigger(PadSide.Right), Input.TouchCount));
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_a_second_may_tap_beside_it()
    {
        Vector2 thumb = new(-900, -400), other = new(800, 100);
        InputFeed.SetFinger(1, thumb, true);
        // Runs the thumb's first frame, so that its down mark is gone when the second finger taps.
        Frames();
        InputFeed.SetFinger(2, other, true);
        InputFeed.SetFinger(2, other, false);

        Frames();
        Assert.Equal([new Touch(1, thumb, false, false), new Touch(2, other, WentDown: true, false)], Input.Touches.ToArray());
        Assert.Equal(2, Input.TouchCount);

        // The tap was over before the last frame, yet its up comes only now. The finger stays
        // listed for this frame but is no longer counted, and the pointer stays with the thumb.
        Frames();
        Assert.Equal(new Touch(2, other, false, WentUp: true), Input.Touches[1]);
        Assert.Equal((1, thumb), (Input.TouchCount, Input.Pointer));
        Assert.True(Input.Held(MouseButton.Left) && Input.PointerIsFinger);
    }
}
