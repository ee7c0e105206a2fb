namespace Marrowclatch.Tests;

public sealed class KitHelperTests : EngineTest
{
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
        speaker.Add<AudioController>();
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
