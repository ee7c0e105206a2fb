/*
 * Checks animators and flipbooks on an actor that has a picture of its own and a child named Arm,
 * which Swing reaches by that name. The graph is shared, while each test gets a fresh actor and
 * adds its own player to it. Frame lengths are chosen so that the expected times can be worked out
 * by hand.
 */
namespace Marrowclatch.Tests;

public sealed class AnimationTests : EngineTest
{
    static readonly Sprite[] Pages = [.. "abcd".Select(name => Atlas.Add($"{name}", new Bitmap(1, 1)))];
    static readonly Animation Idle = Animation.OfFrames("Idle", Pages, fps: 4, loops: true);
    static readonly Animation Walk = new("Walk", 1, Loops: true);
    static readonly Animation Swing = new Animation("Swing", 0.5f)
        .On("Arm").Rotate((0, 0), (0.5f, 90)).Enable<SpriteRenderer>((0, true), (0.5f, false));

    static readonly AnimationGraph Graph = new AnimationGraph(Idle)
        .When(Idle, Walk, "move").When(AnimationGraph.Any, Swing, "swing").AtEnd(Swing, Idle);

    readonly Entity actor;
    readonly SpriteRenderer body;
    readonly SpriteRenderer arm;

    public AnimationTests()
    {
        actor = new Entity("Actor");
        body = actor.Add<SpriteRenderer>();
        arm = actor.AddChild("Arm").Add<SpriteRenderer>();
    }

    /// <summary>
    /// Half of the 0.5 s Swing turns the arm 45 of its 90 degrees. At 0.55 s the state still
    /// stands, at 0.55 / 0.5 = 1.1, and the way to Idle is taken only in a later frame.
    /// </summary>
    [Fact]
    public void A_state_plays_once_to_its_last_key_and_is_seen_to_end()
    {
        var animator = actor.Add(new Animator(Graph) { RealTime = true });
        Clock.TimeScale = 0;
        animator.Set("swing", true);
        Frames(1, 0.25f);
        // Left on, the flag would start Swing again through the transition from Any.
        animator.Set("swing", false);
        Assert.Equal(45, arm.Entity.LocalRotation);

        Frames(1, 0.3f);
        Assert.Equal(("Swing", 1.1f), (animator.State, animator.NormalisedTime));
        Assert.Equal((90, false), (arm.Entity.LocalRotation, arm.Enabled));

        // Five quarters of a second all count toward Idle, whose four pages at 4 fps last one
        // second: 1.25 laps, so the second page shows.
        Frames(5, 0.25f);
        Assert.Equal(("Idle", 1.25f, Pages[1]), (animator.State, animator.NormalisedTime, body.Sprite));
    }

    [Fact]
    public void Disabling_pauses_but_switching_the_entity_off_rewinds_even_a_disabled_animator()
    {
        var animator = actor.Add(new Animator(Graph) { Speed = 2 });
        animator.Set("move", true);
        Steps(10);
        animator.Enabled = false;
        Steps(10);
        // Ten steps at double speed cover 0.4 of the one-second Walk; the ten taken while disabled
        // add nothing.
        Assert.Equal(0.4f, animator.NormalisedTime, tolerance: 1e-4);

        actor.On = false;
        // Set after the switch-off, this flag outlives the rewind that clears the earlier one.
        animator.Set("swing", true);
        actor.On = true;
        animator.Enabled = true;
        Assert.Equal(("Idle", 0), (animator.State, animator.NormalisedTime));
        Assert.Equal((false, true), (animator.Flag("move"), animator.Flag("swing")));
    }

    /// <summary>
    /// Two laps of 0.125 s fit the first frame exactly, and the seventh call is the start of a
    /// third lap, which the short second frame must not repeat. The calls are added out of order
    /// but made by time. A start at 0.75 is past the middle one, so only the end is left.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, "start middle end start middle end start")]
    [InlineData(false, 0f, "start middle end")]
    [InlineData(false, 0.75f, "end")]
    public void Each_call_is_made_once_a_lap_however_long_the_frame(bool loops, float from, string expected)
    {
        var calls = new List<string>();
        var animation = new Animation("Quick", 0.125f, loops)
            .At<Entity>(0.125f, _ => calls.Add("end"))
            .At<Entity>(0, _ => calls.Add("start"))
            .At<Entity>(0.06f, _ => calls.Add("middle"));
        actor.Add(new Animator(animation) { RealTime = true }).Play("Quick", from);
        Frames(1, 0.25f);
        Frames(1, 0.01f);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    /// <summary>
    /// Four frames at 10 fps last 0.4 s, so at 0.55 s a loop has reached index 5, which wraps to 1,
    /// the second page.
    /// </summary>
    [Theory]
    [InlineData(FlipbookEnd.Loop, "b", true, false)]
    [InlineData(FlipbookEnd.Hold, "d", true, false)]
    [InlineData(FlipbookEnd.SwitchOff, "d", false, false)]
    [InlineData(FlipbookEnd.Destroy, "d", false, true)]
    public void A_flipbook_ends_as_told(FlipbookEnd end, string shown, bool on, bool destroyed)
    {
        actor.Add(new Flipbook { Frames = Pages, Fps = 10, End = end });
        Seconds(0.55f);
        Assert.Equal((shown, on, destroyed), (body.Sprite!.Name, actor.On, actor.IsDestroyed));
    }

    [Fact]
    public void A_pooled_flipbook_comes_back_on_its_first_frame()
    {
        actor.Add(new Flipbook { Frames = Pages, End = FlipbookEnd.SwitchOff });
        Seconds(1);
        // The first page has to show at once, before a frame runs; the frame after that proves
        // that the old running time is gone too.
        actor.On = true;
        Assert.Same(Pages[0], body.Sprite);

        Frames();
        Assert.True(actor.On);
    }
}
