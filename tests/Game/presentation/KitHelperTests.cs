/*
 * Covers the general helpers: durations as text, pointer bounds, shuffling, and small components
 * that keep, remove or adjust entities. Each test builds just the entities it needs and advances
 * frames, steps or seconds, as the components act only when updated. Shared state such as Clock,
 * Dice, Display and InputFeed is set directly by the tests.
 */
namespace Marrowclatch.Tests;

public sealed class KitHelperTests : EngineTest
{
    /// <summary>
    /// Whole days are dropped: 86,400 s leaves nothing, and 90,061 s leaves 1h 1m 1s. 59.9996
    /// rounds up to a minute. The largest float gives the time of day in TimeSpan.MaxValue, so it
    /// must be capped instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(125, "2m 5s")]
    [InlineData(120, "2m ")]
    [InlineData(59.9996f, "1m ")]
    [InlineData(0.4f, "")]
    [InlineData(86_400, "")]
    [InlineData(90_061, "1h 1m 1s")]
    [InlineData(-125, "")]
    [InlineData(float.NaN, "")]
    [InlineData(float.MaxValue, "2h 48m 5s")]
    public void A_duration_is_written_without_its_empty_parts(float seconds, string text) =>
        Assert.Equal(text, Dravik.TimeFromSeconds(seconds));

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(0, 0, true)]
    [InlineData(1281, 720, false)]
    [InlineData(640, 721, false)]
    [InlineData(-1, 360, false)]
    public void The_window_includes_its_edges_wherever_the_window_says_the_pointer_is(float x, float y, bool inside)
    {
        // The input pointer stays inside at zero, so the outside cases pass only if the position
        // reported by the display is used.
        InputFeed.MovePointer(Vector2.Zero);
        Display.ReportPointer(new Vector2(x, y));
        Frames();
        Assert.Equal(inside, Dravik.IsMouseOverGameWindow());
    }

    [Fact]
    public void Without_a_window_the_pointer_is_over_it_as_far_as_the_black_bars_reach()
    {
        Display.ReportWindow(1600, 720, WindowMode.Windowed);
        // 1500 is past the 1280 of the picture but within the 1600 of the window; 1620 is past
        // both.
        InputFeed.MovePointer(new Vector2(1500, 0));
        Frames();
        Assert.True(Dravik.IsMouseOverGameWindow());

        InputFeed.MovePointer(new Vector2(1620, 0));
        Frames();
        Assert.False(Dravik.IsMouseOverGameWindow());
    }

    [Fact]
    public void A_shuffle_gives_every_order_about_equally_often_and_the_same_order_again_on_the_same_seed()
    {
        var orders = Enumerable.Range(0, 6000).CountBy(_ => Shuffled()).ToList();
        Assert.Equal(6, orders.Count);
        // Each of the six orders is expected 1000 times. The margin of 90 is about three standard
        // deviations, each being the root of 6000 * 1/6 * 5/6, or 29.
        Assert.All(orders, order => Assert.InRange(order.Value, 910, 1090));

        Dice.Seed(7);
        var first = Shuffled();
        Dice.Seed(7);
        Assert.Equal(first, Shuffled());

        static string Shuffled()
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        }
    }

    [Fact]
    public void Only_the_first_carrier_survives_entering_its_scene_again()
    {
        // Loading the scene builds another Carrier each time, so the newcomer has to remove itself
        // while the first one stays.
        Scenes.Begin([new Scene("Home", () => new Entity("Carrier").Add<DontDestroy>())]);
        var first = Assert.Single(World.Roots);
        Scenes.Load(0);
        Frames();
        Assert.Same(first, Assert.Single(World.Roots));
    }

    [Fact]
    public void A_kill_switch_acts_once_it_is_set_and_time_runs()
    {
        var victim = new Entity("Victim");
        var killer = new Entity("Switch").Add(new KillObject { killObject = victim });
        Steps(2);
        killer.kill = true;
        // The switch is already set here, but stopped time holds it back. It stays set and acts
        // once time runs again.
        Clock.TimeScale = 0;
        Steps(2);
        Assert.True(victim.Exists());

        Clock.TimeScale = 1;
        Steps(2);
        Assert.False(victim.Exists());
    }

    [Fact]
    public void A_held_volume_comes_back_after_a_change()
    {
        var speaker = new Entity("Speaker");
        var source = speaker.Add<AudioSource>();
        speaker.Add<AudioController>();
        Frames();
        // The controller writes the volume again on a later frame, so a change made straight on
        // the source does not last.
        source.Volume = 0;
        Frames();
        Assert.Equal(0.5f, source.Volume);
    }

    [Fact]
    public void An_effect_is_removed_after_its_childs_last_particle_and_never_without_an_emitter()
    {
        var plain = new Entity("Plain").Add<ParticleSystemAutoDestroy>();
        var puff = new Entity("Puff");
        puff.Add(new ParticleEmitter { Burst = 3, Duration = 0, Life = 0.1f });
        // The child's smoke outlives the parent's particles: at 0.8 s only the child still has
        // some, and by 1.2 s those are gone too.
        puff.AddChild("Smoke").Add(new ParticleEmitter { Burst = 3, Duration = 0, Life = 1 });
        puff.Add<ParticleSystemAutoDestroy>();

        Seconds(0.8f);
        Assert.True(puff.Exists());
        Seconds(0.4f);
        Assert.False(puff.Exists());
        Assert.True(plain.Exists());
    }
}
