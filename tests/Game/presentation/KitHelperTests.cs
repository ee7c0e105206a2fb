namespace Marrowclatch.Tests;

public sealed class KitHelperTests : EngineTest
{
    [Theory]
    [InlineData(125, "2m 5s")]
    [InlineData(59.9996f, "1m ")]
    [InlineData(0.4f, "")]
    [InlineData(90_061, "1h 1m 1s")]
    [InlineData(-125, "")]
    [InlineData(float.NaN, "")]
    [InlineData(float.MaxValue, "2h 48m 5s")]
    public void A_duration_is_written_without_its_empty_parts(float seconds, string text) =>
        Assert.Equal(text, Dravik.TimeFromSeconds(seconds));

    [Theory]
    [InlineData(1280, 1280, 720, true)]
    [InlineData(1280, 1282, 0, false)]
    [InlineData(1280, 0, -722, false)]
    [InlineData(1600, 1500, 0, true)] // over the black bar of a wide window
    public void The_window_includes_its_edges(int windowWidth, float x, float y, bool inside)
    {
        Display.ReportWindow(windowWidth, 720, WindowMode.Windowed);
        InputFeed.MovePointer(new Vector2(x, y));
        Frames();
        Assert.Equal(inside, Dravik.IsMouseOverGameWindow());
    }

    [Fact]
    public void A_shuffle_gives_every_order_about_equally_often()
    {
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        }).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 910, 1090));
    }

    [Fact]
    public void Only_the_first_carrier_survives_entering_its_scene_again()
    {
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
        speaker.Add(new AudioController { volumeValue = 0.9f });
        Frames();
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
        puff.AddChild("Smoke").Add(new ParticleEmitter { Burst = 3, Duration = 0, Life = 1 });
        puff.Add<ParticleSystemAutoDestroy>();

        Seconds(0.8f);
        Assert.True(puff.Exists());
        Seconds(0.4f);
        Assert.False(puff.Exists());
        Assert.True(plain.Exists());
    }
}
