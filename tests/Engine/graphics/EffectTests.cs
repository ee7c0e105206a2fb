/*
 * Runs particles, lines and trails for set times and compares what is left alive or drawn. Frames
 * move the effects, and Quads draws them to read their places. The times end between events, so
 * that rounding does not tip a count.
 */
namespace Marrowclatch.Tests;

public sealed class EffectTests : PictureTest
{
    [Fact]
    public void A_burst_leaves_from_where_it_was_put_after_being_made_and_lives_as_long_as_its_children()
    {
        var puff = new Entity("Puff").Add(new ParticleEmitter { Burst = 5, Life = 0.2f });
        puff.Entity.AddChild("Smoke").Add(new ParticleEmitter { Burst = 1, Life = 0.5f });
        puff.Position = new(3, 0);
        Assert.True(puff.IsAlive);

        Frames();
        // Five particles and the child's one, all at the place set after the emitters were made.
        Assert.Equal(Enumerable.Repeat(3f, 6), Quads().Select(quad => quad.Area.Centre.X));

        Seconds(0.3f);
        Assert.Equal((0, true), (puff.Count, puff.IsAlive));

        Seconds(0.3f);
        Assert.False(puff.IsAlive);
    }

    [Fact]
    public void A_stream_keeps_its_rate_and_its_particles_outlive_a_stop_but_not_a_switch_off()
    {
        var stream = new Entity("Stream").Add(new ParticleEmitter { Rate = 20, Life = 5 });
        Seconds(1.02f);
        stream.Stop();
        Seconds(1);
        // 1.02 s at 20 a second is 20.4, so 20, and with a life of 5 s none has died.
        Assert.Equal(20, stream.Count);

        stream.Entity.On = false;
        stream.Entity.On = true;
        Assert.Equal((0, true), (stream.Count, stream.IsPlaying));
    }

    [Fact]
    public void A_line_is_as_wide_as_asked_and_a_trail_as_long_as_its_life()
    {
        var line = new Entity("Line").Add(new LineRenderer { Width = 0.5f });
        line.SetEnds(new(-40, 1), new(40, 1));
        Assert.Equal(new Rect(new(-40, 0.75f), new(40, 1.25f)), Assert.Single(Quads()).Area);
        line.Enabled = false;

        var trail = new Entity("Trail").Add(new TrailRenderer { Life = 0.5f });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Position += new Vector2(0.1f, 0);
            Frames();
        }
        // Sixty steps of 0.1 in a second, with the last half second kept, leave 3 units. The quads
        // run from right to left, so their widths are negative.
        Assert.Equal(3, Quads().Sum(quad => -quad.Area.Size.X), tolerance: 0.01);

        Seconds(0.6f);
        Assert.Empty(Quads());
    }
}
