/*
 * Holds the game's clips to limits on level, seams, length and variety, and checks the score
 * reader with small scores. No world is set up: clips are read directly as frames, with one
 * channel in X and the other in Y. Loops decides which rule a clip's ends fall under, silence or a
 * seam that matches.
 */
namespace Marrowclatch.Tests;

public sealed class SoundContentTests
{
    const int Second = Mixer.SampleRate;

    /// <summary>
    /// A new looping clip has to be named here, or it is held to silence at both ends and its seam
    /// goes unchecked.
    /// </summary>
    static readonly string[] Loops =
        ["music_menu", "ambient_field", "ambient_warehouse", "ambient_river", "bugbox_reels", "tall_grass_loop"];

    [Fact]
    public void Every_clip_is_audible_centred_and_unclipped_and_unless_it_loops_starts_and_ends_in_silence()
    {
        Assert.All(Sounds.All, clip =>
        {
            var frames = Read(clip, 0, clip.FrameCount);
            Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.02f, 1);
            if (!Loops.Contains(clip.Name)) Assert.InRange(frames[0].Length() + frames[^1].Length(), 0, 0.01f);

            // An overdriven lopsided wave leans to one side: a thump at each end, and headroom thrown away.
            var lean = frames.Average(frame => (double)frame.X + frame.Y) / 2;
            // The mean of X² + Y², halved, is the mean square of one channel, so its root can be
            // set against the lean, which is per channel too.
            var loudness = Math.Sqrt(frames.Average(frame => (double)frame.LengthSquared()) / 2);
            Assert.InRange(Math.Abs(lean), 0, loudness / 10);
        });
    }

    [Fact]
    public void Loops_have_neither_a_jump_nor_a_hole_at_the_seam()
    {
        Assert.All(Loops.Select(Sounds.Get), clip =>
        {
            var tailLength = Math.Min(clip.FrameCount, 8 * Second);
            var tail = Read(clip, clip.FrameCount - tailLength, tailLength);
            var end = tail[^(Second / 2)..];
            var start = Read(clip, 0, Second / 20);
            // The largest step between neighbours in the last half second sets what counts as
            // smooth for this clip; the step from its last frame to its first may be no larger.
            var usualStep = end.Zip(end.Skip(1), Vector2.Distance).Max();
            Assert.InRange(Vector2.Distance(end[^1], start[0]), 0, usualStep);
            // An opening at half the level of the close, or less, counts as a hole.
            Assert.True(start.Average(frame => frame.Length()) > end.Average(frame => frame.Length()) / 2);

            // A piece that dies away before it comes round leaves a gap that the ear hears as the loop's seam.
            var lastSecond = tail[^Math.Min(Second, tail.Length)..];
            Assert.True(lastSecond.Average(frame => frame.Length()) > tail.Average(frame => frame.Length()) / 4);
        });
    }

    [Fact]
    public void There_are_enough_long_tracks_for_a_run()
    {
        var tracks = Sounds.All.Where(clip => clip.Name.StartsWith("music_") && clip.Name != "music_menu").ToList();
        Assert.True(tracks.Count >= 4);
        Assert.All(tracks, track => Assert.True(track.Length >= 90));
    }

    /// <summary>
    /// Each variant has to turn up within 100 takes, so one that is drawn far too rarely fails here
    /// as well.
    /// </summary>
    [Fact]
    public void A_sound_with_variants_never_plays_the_same_one_twice_running()
    {
        var played = Enumerable.Range(0, 100).Select(_ => Sounds.Get("squish").NextTake()).ToList();

        Assert.Equal(Sounds.Variants("squish"), played.Distinct().OrderBy(clip => clip.Name));
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// The phrase fills one bar: A4 and a rest of one beat each, then the 5 for two beats. It comes
    /// round again in the second bar, where the same 5 is taken from D minor: E5 at second 2, but
    /// A4 at second 6.
    /// </summary>
    [Fact]
    public void A_score_plays_its_notes_in_time_and_in_tune()
    {
        var clip = new Sequencer("test", ReadScore("phrase tune A4:4 - 5:8", "section two solo=tune"));

        // A beat is a second long, and the fifths of A and D minor, from middle C up, are E5 and A4.
        Assert.Equal(8, clip.Length);
        (int Second, float Hertz)[] expected = [(0, 440), (1, 0), (2, 659), (4, 440), (6, 440)];
        Assert.All(expected, note =>
        {
            // Reading the middle half second of the beat keeps clear of both its ends. Each wave
            // rises through 0.01 once, so twice the count is the pitch in hertz; a rest stays
            // under that level and gives 0.
            var frames = Read(clip, note.Second * Second + Second / 4, Second / 2);
            Assert.Equal(note.Hertz, 2 * frames.Zip(frames.Skip(1)).Count(pair => pair is ({ X: < 0.01f }, { X: >= 0.01f })), 3f);
        });
    }

    [Theory]
    [InlineData("phrase tune A4:4 B4 | C5 D5")]
    [InlineData("phrase tune H4:16")]
    [InlineData("chords odd Cmm")]
    [InlineData("section two solo=missing")]
    [InlineData("player duet kazoo")]
    [InlineData("player duet plain gian=2")]
    public void A_slip_in_a_score_is_reported_with_its_line(string slip) =>
        Assert.StartsWith("test.score:4:", Assert.Throws<ContentException>(() => ReadScore(slip)).Message);

    static Score ReadScore(params string[] lines)
    {
        var text = string.Join('\n', ["score tempo=60", "player solo plain", "chords two A Dm", .. lines]);
        var instruments = Instrument.Parse(ContentLine.Split("test.instruments", "instrument plain\nsine"));
        return ScoreReader.Read(ContentLine.Split("test.score", text), instruments);
    }

    static Vector2[] Read(Clip clip, int position, int count)
    {
        var frames = new Vector2[count];
        clip.Read(position, frames);
        return frames;
    }
}
