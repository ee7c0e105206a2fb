/*
 * Plays generated tones and measures the samples that the mixer renders. Two clocks matter here:
 * Frames and Seconds move the game, which decides IsPlaying, while Listen moves only the sound, so
 * a test that needs both in step has to advance both. Levels are compared as ratios or against
 * Height, often through SettledPeak, so that a change of gain has had time to finish.
 */
namespace Marrowclatch.Tests;

public sealed class MixerTests : EngineTest
{
    const float Height = 0.02f;

    readonly AudioSource source;

    public MixerTests() => source = NewSource();

    /// <summary>
    /// Half of a half gives 0.25 of the full peak. The silenced SFX fader must not touch music, and
    /// a name without a fader returns false.
    /// </summary>
    [Fact]
    public void A_sound_passes_its_own_fader_and_the_main_one()
    {
        source.Group = SoundGroup.Music;
        source.Play(Tone(seconds: 2));
        var full = Listen(0.1f).Max();

        Assert.True(Mixer.SetLevel("Music", Mixer.Decibels(0.5f)));
        Assert.True(Mixer.SetLevel("Main", Mixer.Decibels(0.5f)));
        Assert.True(Mixer.SetLevel("SFX", float.NegativeInfinity));
        Assert.False(Mixer.SetLevel("Voices", 0));

        Assert.Equal(0.25f, SettledPeak() / full, 0.01f);

        source.Group = SoundGroup.SFX;
        Assert.Equal(0, SettledPeak(), 0.001f);
    }

    /// <summary>
    /// The clip is 100 samples short of a second, so it ends inside frame 60, or frame 30 at double
    /// pitch. Rendering three frames of sound for each game frame must not end it sooner, and its
    /// samples are computed only if something listens.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(true, 1, 60)]
    [InlineData(false, 2, 30)]
    [InlineData(true, 2, 30)]
    public void A_clip_ends_on_the_same_frame_with_and_without_a_device_even_in_stopped_time(bool heard, float pitch, int frames)
    {
        var computed = false;
        Clock.TimeScale = 0;
        source.Pitch = pitch;
        source.Play(new SampledClip("nothing", Mixer.SampleRate - 100, () =>
        {
            computed = true;
            return new float[Mixer.SampleRate];
        }));

        for (var frame = 0; frame < frames; frame++)
        {
            Assert.True(source.IsPlaying);
            Frames();
            if (heard) Listen(3 * FrameLength);
        }

        Assert.False(source.IsPlaying);
        Assert.Equal(heard, computed);
    }

    /// <summary>
    /// After 2.5 s the one-second loop is halfway through. Another 0.4 s brings it to 0.9, still
    /// playing, and 0.2 more takes it past the end.
    /// </summary>
    [Fact]
    public void A_loop_plays_to_its_end_once_it_stops_looping()
    {
        source.Loop = true;
        source.Play(Tone(seconds: 1));
        Seconds(2.5f);
        Assert.True(Listen(2.5f)[^1000..].Max() > Height);

        source.Loop = false;
        Seconds(0.4f);
        Assert.True(source.IsPlaying);
        Seconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Listen(0.6f)[^1000..].Max());
    }

    [Fact]
    public void A_pause_holds_what_sounds_where_it_is_and_lets_through_what_starts_during_it()
    {
        var ignoring = NewSource();
        ignoring.IgnoresPause = true;
        source.Play(Tone(seconds: 0.5f));
        Listen(0.1f);
        Mixer.Paused = true;
        // Twice the length of the tone passes on both clocks, yet it is neither heard nor used up.
        Seconds(1);
        Listen(1);
        Assert.Equal(0, SettledPeak());
        Assert.True(source.IsPlaying);

        ignoring.Play(Tone(seconds: 2));
        source.PlayOnce(Tone(seconds: 0.1f));
        var both = Listen(0.1f).Max();
        // The one-shot of 0.1 s has ended by the time SettledPeak listens, so two equal tones are
        // measured against one.
        Assert.Equal(2, both / SettledPeak(), 0.05f);

        ignoring.Stop();
        Mixer.Paused = false;
        Seconds(0.2f);
        Assert.True(source.IsPlaying && SettledPeak() > Height);
        Seconds(0.4f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_low_pass_muffles_high_notes_only_while_enabled()
    {
        var filter = source.Entity.Add(new LowPassFilter());
        source.Play(Tone(seconds: 1, hertz: 6000));
        Assert.True(SettledPeak() < Height / 10);

        filter.Enabled = false;
        Assert.True(SettledPeak() > Height);
    }

    /// <summary>
    /// A constant level makes copies add up exactly, with no phases to cancel. The two plays with
    /// no rendering between them count as one, so 1 + 1 = 2; the ten later ones are parted by
    /// Listen and run into the cap.
    /// </summary>
    [Fact]
    public void Copies_of_one_clip_are_capped_and_those_of_one_frame_count_once()
    {
        var steady = new SampledClip("steady", Mixer.SampleRate, () => [.. Enumerable.Repeat(Height, Mixer.SampleRate)]);
        source.PlayOnce(steady);
        var one = SettledPeak();
        source.PlayOnce(steady);
        source.PlayOnce(steady);
        Assert.Equal(2, SettledPeak() / one, 0.01f);

        for (var i = 0; i < 10; i++)
        {
            source.PlayOnce(steady);
            Listen(0.01f);
        }

        Assert.Equal(Mixer.MostCopiesOfAClip, SettledPeak() / one, 0.01f);
    }

    /// <summary>
    /// Unlimited, 200 tones of 0.02 at volume 5 would add up to 20. The music starts first, and
    /// must still be there when the din is over.
    /// </summary>
    [Fact]
    public void A_din_neither_clips_nor_cuts_off_the_music()
    {
        NewSource().Play(Tone(seconds: 2));
        for (var i = 0; i < 200; i++) source.PlayOnce(Tone(seconds: 0.1f), volume: 5);

        Assert.InRange(Listen(0.1f).Max(MathF.Abs), 0.9f, 1);
        Listen(1);
        Assert.True(SettledPeak() > Height);
    }

    [Fact]
    public void Destroying_a_source_fades_its_sounds_without_a_click()
    {
        source.Play(Tone(seconds: 1));
        source.PlayOnce(Tone(seconds: 1));
        // At 100 Hz, 0.1025 s is 10.25 waves, so the sounds are cut off at a crest, where a bare
        // cut would make the largest jump. The last sample is joined to the next stretch so that
        // the seam is measured too.
        var before = Listen(0.1025f);
        source.Entity.Destroy();
        Frames();

        float[] heard = [before[^1], .. Listen(0.1f)];
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < Height / 5);
        Assert.Equal(0, SettledPeak());
    }

    static AudioSource NewSource() => new Entity("Speaker").Add(new AudioSource());

    static SampledClip Tone(float seconds, float hertz = 100)
    {
        var count = (int)(seconds * Mixer.SampleRate);
        return new("tone", count, () =>
            [.. Enumerable.Range(0, count).Select(i => Height * MathF.Sin(i * hertz * MathF.Tau / Mixer.SampleRate))]);
    }

    /// <summary>
    /// Samples of the channels are interleaved, so an index such as ^1000 counts values and not
    /// moments.
    /// </summary>
    static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Render(samples);
        return samples;
    }

    /// <summary>
    /// The window of 0.02 s holds two whole waves at 100 Hz, so it takes in a crest wherever it
    /// starts.
    /// </summary>
    static float SettledPeak()
    {
        Listen(0.06f);
        return Listen(0.02f).Max();
    }
}
