/*
 * Checks fixed steps, repeated calls and routines against the engine's clock. A Probe on an entity
 * called "owner" does the scheduling, and Tick counts the calls in a field that starts at zero for
 * each test. Time moves only when a test asks for Frames or Seconds, so the expected counts are
 * exact.
 */
namespace Marrowclatch.Tests;

public sealed class TimingTests : EngineTest
{
    readonly List<string> calls = [];
    readonly Probe probe;
    int ticks;

    public TimingTests() => probe = new Entity("owner").Add(new Probe(calls));

    /// <summary>
    /// A step lasts 0.02 s. At scale 0.4, a frame of 0.1 s gives 0.04 s of game time and so 2
    /// steps; a frame of 3 s would owe 150 but is cut to 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, 5)]
    [InlineData(1, 3, 5)]
    [InlineData(0.4f, 0.1f, 2)]
    [InlineData(0, 0.1f, 0)]
    public void A_frame_takes_the_steps_that_are_due_and_at_most_five(float timeScale, float length, int steps)
    {
        var seen = new List<(float, float)>();
        probe.EachStep = () => seen.Add((Clock.FrameTime, Clock.RealFrameTime));
        Clock.TimeScale = timeScale;

        Frames(1, length);

        Assert.Equal(Enumerable.Repeat((0.02f, 0.02f), steps), seen);
    }

    [Fact]
    public void Timed_calls_catch_up_go_on_while_inactive_wait_while_time_stands_and_end_with_their_owner()
    {
        probe.Repeat(Tick, every: 0.03f, after: 0.03f);
        probe.Entity.On = false;
        // Calls fall due at 0.03, 0.06 and 0.09 s, so this one frame makes three.
        Frames(1, 0.1f);
        Assert.Equal(3, ticks);

        Clock.TimeScale = 0;
        Seconds(1);
        probe.Entity.Destroy();
        Frames();
        Clock.TimeScale = 1;
        Seconds(1);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void One_method_repeats_several_times_over_and_cancelling_ends_them_all()
    {
        // An interval of zero means once a frame, so two repeats over three frames make 6.
        probe.Repeat(Tick, every: 0);
        probe.Repeat(Tick, every: 0);
        Frames(3);

        probe.Cancel(Tick);
        Frames(3);

        Assert.Equal((6, false), (ticks, probe.IsScheduled(Tick)));
    }

    [Fact]
    public void A_call_that_cancels_itself_does_not_go_on_catching_up()
    {
        // Order matters: this call comes due first, and Cancel without a method also ends the Tick
        // repeat below before it has run.
        probe.Repeat(() => probe.Cancel(), every: 0.001f);
        probe.Repeat(Tick, every: 0.001f);

        Seconds(1);

        Assert.Equal(0, ticks);
    }

    [Fact]
    public void A_routine_waits_on_its_own_clock_and_ends_when_its_entity_is_switched_off()
    {
        Clock.TimeScale = 0;
        probe.Run(Count(Wait.Seconds(0.5f)));
        probe.Run(Count(Wait.RealSeconds(0.5f)));
        Seconds(1.2f);
        // The game-time routine counts once and then waits on a stopped clock; the other counts at
        // 0, 0.5 and 1 s.
        Assert.Equal(1 + 3, ticks);

        probe.Entity.On = false;
        probe.Entity.On = true;
        Seconds(2);
        Assert.Equal(1 + 3, ticks);
    }

    void Tick() => ticks++;

    IEnumerable<Wait> Count(Wait pause)
    {
        while (true)
        {
            Tick();
            yield return pause;
        }
    }
}
