/*
 * Tests the input actions on their own, without a run: what InputFeed is given must show up in
 * PlayerControls after the next frame. Events such as Performed and Cancelled report changes,
 * while Held, WentDown, WentUp and Amount describe the current frame, so the tests step with
 * Frames between feeding and reading. The rest covers enabling, narrowing the bindings, failing
 * listeners and allocation.
 */
namespace Marrowclatch.Tests;

public sealed class PlayerControlsTests : EngineTest
{
    readonly PlayerControls.GameplayActions actions = new PlayerControls().Gameplay;

    public PlayerControlsTests() => actions.Enable();

    [Fact]
    public void Move_reports_each_change_unnormalised_and_is_cancelled_at_rest()
    {
        List<Vector2> performed = [], cancelled = [];
        actions.Move.Performed += move => performed.Add(move.Vector);
        actions.Move.Cancelled += move => cancelled.Add(move.Vector);

        // One frame per change gives one event per change. W gives (0, 1), D makes it (1, 1) with
        // its length left alone, H changes nothing, letting go of W leaves (1, 0), and letting go
        // of D cancels with zero.
        foreach (var (key, down) in new[] { (Key.W, true), (Key.D, true), (Key.H, true), (Key.W, false), (Key.D, false) })
        {
            InputFeed.Set(key, down);
            Frames();
        }

        Assert.Equal([Vector2.UnitY, Vector2.One, Vector2.UnitX], performed);
        Assert.Equal([Vector2.Zero], cancelled);
    }

    [Fact]
    public void Disabling_cancels_and_enabling_picks_up_a_held_key_but_not_a_held_button()
    {
        // A second set of actions reads the same keys, to show that disabling one leaves the other
        // running.
        var other = new PlayerControls().Gameplay;
        other.Enable();
        var move = Vector2.Zero;
        actions.Move.Performed += action => move = action.Vector;
        actions.Move.Cancelled += action => move = action.Vector;
        InputFeed.Set(Key.DownArrow, true);
        InputFeed.Set(PadButton.South, true);
        Frames();

        actions.Disable();
        Frames();
        Assert.Equal(Vector2.Zero, move);
        Assert.True(other.Move.Held);

        actions.Enable();
        Frames();
        Assert.Equal(-Vector2.UnitY, move);
        // South has been down the whole time. A direction is taken up again on enabling, but a
        // button must not count as pressed, or the player would roll without having asked.
        Assert.False(actions.Dodge.WentDown || actions.Dodge.Held);
    }

    [Fact]
    public void Every_pad_control_and_nothing_else_makes_the_controller_active()
    {
        var performed = false;
        actions.ControllerActive.Performed += _ => performed = true;
        bool Activates(Action feed)
        {
            InputFeed.ReleaseAll();
            Frames();
            // Cleared only after the frame that releases everything, so that letting go of the
            // previous control is not taken for activity by the next one.
            performed = false;
            feed();
            Frames();
            return performed;
        }

        Assert.All(Enum.GetValues<PadButton>(), button => Assert.True(Activates(() => InputFeed.Tap(button))));
        Assert.All(Enum.GetValues<PadSide>(), side =>
        {
            Assert.True(Activates(() => InputFeed.SetStick(side, Vector2.UnitY)));
            Assert.True(Activates(() => InputFeed.SetTrigger(side, 0.5f)));
            // A stick that is barely off centre, as one at rest may be, must not count as use.
            Assert.False(Activates(() => InputFeed.SetStick(side, new Vector2(0.05f))));
        });
        Assert.False(Activates(() => InputFeed.Tap(Key.W)));
    }

    [Theory]
    [InlineData(PadButton.West, "Pause")]
    [InlineData(PadButton.South, "Dodge")]
    [InlineData(PadButton.East, "ShowInfo")]
    public void A_face_button_presses_its_action_for_one_frame(PadButton button, string name)
    {
        InputFeed.Tap(button);
        Frames();
        // The tap goes down and up before the frame runs and must still be seen as a press.
        // ControllerActive is left out because pad buttons set it off as well.
        Assert.Equal([name], actions.Actions.Where(a => a.WentDown && a != actions.ControllerActive).Select(a => a.Name));
        Frames();
        Assert.DoesNotContain(actions.Actions, action => action.WentDown);
        Assert.Contains(actions.Actions, action => action.Name == name && action.WentUp);
    }

    [Fact]
    public void The_briefest_click_or_pull_fires_the_gun_for_a_frame()
    {
        // The trigger is back at 0 before a frame has seen it, so the peak has to be remembered
        // until the next frame.
        static void Pull()
        {
            InputFeed.SetTrigger(PadSide.Right, 1);
            InputFeed.SetTrigger(PadSide.Right, 0);
        }

        Action[] shots = [() => InputFeed.Tap(MouseButton.Left), () => InputFeed.Tap(MouseButton.Right), Pull];
        Assert.All(shots, shoot =>
        {
            shoot();
            Frames();
            Assert.Equal(1, actions.FireGun.Amount);
            Frames();
            Assert.Equal(0, actions.FireGun.Amount);
        });
    }

    [Fact]
    public void Bindings_are_found_by_path_and_can_be_narrowed_by_mask_or_device()
    {
        using var controls = new PlayerControls();
        controls.Enable();
        // Tuple elements are evaluated from left to right, so action is already filled in by the
        // call when the second element reads it. A path without a binding gives -1 and null.
        Assert.Equal((7, controls.Gameplay.Pause), (controls.FindBinding("<Gamepad>/buttonWest", out var action), action));
        Assert.Equal((-1, null), (controls.FindBinding("<Mouse>/middleButton", out action), action));

        // W and the left button are both down throughout, so only the narrowing decides which
        // action is held. The mask is lifted again before the device set is tried alone.
        controls.bindingMask = "<Mouse>";
        InputFeed.Set(Key.W, true);
        InputFeed.Set(MouseButton.Left, true);
        Frames();
        Assert.Equal([controls.Gameplay.FireGun], controls.Where(each => each.Held));

        (controls.bindingMask, controls.devices) = (null, new HashSet<InputDevice> { InputDevice.Keyboard });
        Frames();
        Assert.Equal([controls.Gameplay.Move], controls.Where(each => each.Held));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_frame_goes_on()
    {
        actions.Move.Performed += _ => throw new InvalidOperationException();
        InputFeed.Tap(Key.W);
        // Tab is tapped in the same frame as W, so ShowInfo going down proves that the remaining
        // actions were still handled after the exception.
        InputFeed.Tap(Key.Tab);
        Frames();

        Assert.True(actions.ShowInfo.WentDown);
        Assert.StartsWith("Move", Assert.Single(Exceptions));
        Exceptions.Clear();
    }

    [Fact]
    public void A_frame_of_input_allocates_nothing()
    {
        static void Frame(int number)
        {
            InputFeed.Set(Key.W, number % 2 == 0);
            InputFeed.Tap(PadButton.South);
            InputFeed.SetFinger(1, new Vector2(number), number % 3 != 0);
            Frames();
        }

        // Ten frames run first so that one-time allocations, such as those of first calls, fall
        // outside the measurement. The key, button and finger change as the number goes up, so the
        // measured frames have real input to handle.
        for (var i = 0; i < 10; i++) Frame(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Frame(i);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
