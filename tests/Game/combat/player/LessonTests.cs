/*
 * Covers the dodge lesson, which slows time once the player is crowded and has the stamina to
 * roll, and the control hints of a first run. Surround supplies the crowd, and the tests then wait
 * for DodgeTutorial.inProgress before they roll, press Space or die. What they mostly compare is
 * Clock.TimeScale, since the lesson has to give time back, except after a death.
 */
namespace Marrowclatch.Tests;

public sealed class LessonTests : PlayerTest
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void The_tutorial_waits_for_a_crowd_and_stamina_and_a_roll_always_finishes_it(float secondsIn)
    {
        StartAlone(withTutorial: true);
        // The crowd alone is not enough: with 15 stamina a whole second passes without a lesson,
        // and with 20 it starts within 0.6 seconds.
        Player.stamina = 15;
        Surround();
        Seconds(1);
        Assert.False(DodgeTutorial.inProgress);

        Player.stamina = 20;
        WaitUntil(() => DodgeTutorial.inProgress, atMost: 0.6f);
        Seconds(secondsIn);
        // Time slows by 1 per second down to a floor of 0.2. After 0.1 seconds the scale is 0.9;
        // after 2 seconds 1 - 2 would be negative, so the floor holds.
        Assert.Equal(MathF.Max(0.2f, 1 - secondsIn), Clock.TimeScale, 0.02f);

        InputFeed.SetStick(PadSide.Left, Vector2.UnitY);
        Frames(2);
        Press(PadButton.South);
        Seconds(0.5f);
        Assert.Equal((1, false), (Clock.TimeScale, DodgeTutorial.inProgress));
        Assert.Null(World.Named("Text Mover"));
    }

    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(2, 6)]
    public void Time_comes_back_twice_as_fast_after_a_roll_that_the_lesson_waited_for(float secondsIn, float perSecond)
    {
        StartAlone(withTutorial: true);
        Surround();
        WaitUntil(() => DodgeTutorial.inProgress, atMost: 0.6f);
        Seconds(secondsIn);
        InputFeed.SetStick(PadSide.Left, Vector2.UnitY);
        Frames(2);
        Press(PadButton.South);
        Frames(2);

        var before = Clock.TimeScale;
        Frames(2);
        // The 2 counts the frames between the two readings. The doubling is in the data: 3 per
        // second after a short wait, 6 after a long one.
        Assert.Equal(before + 2 * perSecond * FrameLength, Clock.TimeScale, 0.01f);
    }

    [Fact]
    public void The_space_bar_ends_the_tutorial_even_without_a_roll()
    {
        StartAlone(withTutorial: true);
        Surround();
        WaitUntil(() => DodgeTutorial.inProgress);
        // No direction is held here, unlike in Roll, yet the lesson still counts as done and
        // leaves stamina full.
        Press(Key.Space);
        WaitUntil(() => !DodgeTutorial.inProgress, atMost: 1);

        Assert.Equal((1, Player.maxStamina, true), (Clock.TimeScale, Player.stamina, TheMenu.dodgeRolled));
    }

    [Fact]
    public void A_second_finger_rolls_out_of_the_tutorial_even_if_it_taps_the_held_stick()
    {
        Boot(touch: true);
        StartAlone(withTutorial: true);
        Surround();
        WaitUntil(() => DodgeTutorial.inProgress);
        var onStick = World.Need<Joystick>().Entity.Box.CanvasBounds.Centre + new Vector2(100, 0);
        InputFeed.SetFinger(1, onStick, down: true);
        Seconds(0.2f);

        // Both fingers are at the same point, so they can only be told apart by number. Finger 2
        // rolls and lifts, while finger 1 must keep the stick and go on walking afterwards.
        InputFeed.SetFinger(2, onStick, down: true);
        Frames(2);
        InputFeed.SetFinger(2, onStick, down: false);
        Assert.True(Player.currentlyDodging);
        WaitUntil(() => !DodgeTutorial.inProgress && !Player.currentlyDodging, atMost: 2);

        var afterRoll = Player.Position;
        Seconds(0.5f);
        Assert.True(Player.Position.X > afterRoll.X + 1);
    }

    [Fact]
    public void Dying_in_the_tutorial_leaves_time_stopped()
    {
        StartAlone(withTutorial: true);
        Surround();
        WaitUntil(() => DodgeTutorial.inProgress);
        // The lesson ends with the player's death, but it must not set time running again behind
        // the report.
        Hit(1000, ignoreHitEnable: true);
        WaitUntil(() => Stats.instance.damageReportObject.On);

        Assert.Equal((0, false), (Clock.TimeScale, DodgeTutorial.inProgress));
    }

    [Fact]
    public void The_control_hints_follow_the_device_and_come_only_in_the_first_run()
    {
        StartAlone();
        var hints = World.Need<ControlPopup>().Entity;
        Seconds(2);
        Assert.True(hints.NeedChild("Keyboard").On);
        Press(PadButton.North);
        Assert.Equal((false, true), (hints.NeedChild("Keyboard").On, hints.NeedChild("Controller").On));
        WaitUntil(() => hints.IsDestroyed);

        // The second run starts in the same session, so the hints have to remember that they were
        // already shown.
        ReturnToMenu();
        StartAlone();
        Assert.Null(World.Find<ControlPopup>());
    }

    /// <summary>
    /// Five bugs stand in a circle of radius 2, 72 degrees apart. Their damage is 0 so that the
    /// crowd cannot wear the player down during the waits.
    /// </summary>
    static void Surround()
    {
        for (var i = 0; i < 5; i++) BugAt(2 * Maths.Direction(72 * i)).damage = 0;
    }
}
