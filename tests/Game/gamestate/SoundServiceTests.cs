/*
 * Checks how often a repeated sound effect is played, and how music and ambience change between
 * the menu and a run. Volumes and clips are read from the mixer and the players after letting game
 * time pass.
 */
namespace Marrowclatch.Tests;

public sealed class SoundServiceTests : GameTest
{
    [Fact]
    public void A_sound_asked_for_in_every_frame_plays_in_every_third()
    {
        List<float> volumes = [];
        Mixer.Played += (_, volume) => volumes.Add(volume);
        // Requests come in frames 0 to 7 and are heard in 0, 3 and 6, which makes three.
        for (var frame = 0; frame < 8; frame++)
        {
            TheMenu.soundSys_GoopUp.Request(Sounds.Get("goop"));
            Frames();
        }

        // Extra frames would reveal a refused request that had been queued instead of dropped.
        Frames(5);

        Assert.Equal([0.25f, 0.25f, 0.25f], volumes);
    }

    [Fact]
    public void The_theme_fades_in_and_a_run_plays_tracks_with_gaps_over_its_ambience()
    {
        var player = TheMenu.musicPlayer;
        Assert.InRange(player.Volume, 0.01f, 0.05f);
        Seconds(7.1f);
        Assert.Equal((TheMenu.menuMusic, 0.5f), (player.Clip, player.Volume));

        StartRun("The Warehouse");
        Spawner.instance.FixedAmount = 0;
        WaitUntil(() => TheMenu.music.Contains(player.Clip));
        Assert.Equal(("ambient_warehouse", true), (TheMenu.ambientNoise.Clip!.Name, TheMenu.ambientNoise.IsPlaying));

        player.Stop();
        // The gap between tracks lasts longer than 4.9 seconds.
        Seconds(4.9f);
        Assert.False(player.IsPlaying);
        WaitUntil(() => player.IsPlaying, atMost: 40);

        ReturnToMenu();
        Assert.Equal((TheMenu.menuMusic, true, false), (player.Clip, player.Loop, TheMenu.ambientNoise.IsPlaying));
    }
}
