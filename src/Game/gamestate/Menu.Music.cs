namespace Marrowclatch.Game;

// The menu loops its theme; a run plays random tracks with silence between them, over its map's ambience.
public sealed partial class Menu
{
    const float MusicVolume = 0.5f;
    const float MusicFadeInPerSecond = 1f / 15;

    /// <summary>The chance that a run's first track starts at once and not after <see cref="startMusicTime"/>.</summary>
    const float PromptMusicChance = 0.31f;

    const float startMusicTime = 6;
    const int ShortestMusicGap = 5;
    const int LongestMusicGap = 29;

    /// <summary>Seconds until the next track; null while none is awaited.</summary>
    float? musTime;

    public required AudioSource musicPlayer { get; init; }

    public required AudioSource ambientNoise { get; init; }

    public required Clip menuMusic { get; init; }

    /// <summary>The run tracks.</summary>
    public required Clip[] music { get; init; }

    /// <summary>One loop to a map.</summary>
    public required Clip[] ambientSound { get; init; }

    void StartMenuMusic()
    {
        musicPlayer.Volume = 0;
        musicPlayer.Loop = true;
        musicPlayer.Play(menuMusic);
        ambientNoise.Clip = null;
    }

    /// <summary>The menu theme plays on into the run until the first track takes over.</summary>
    void StartRunMusic()
    {
        musicPlayer.Loop = false;
        musTime = Dice.Effects.Chance(PromptMusicChance) ? 0 : startMusicTime;
        ambientNoise.Play(ambientSound[sceneNumber - 1]);
    }

    void FadeInMusic() => musicPlayer.Volume = musicPlayer.Volume.Toward(MusicVolume, Clock.FrameTime * MusicFadeInPerSecond);

    void PlayRunMusic()
    {
        if (!musicPlayer.IsPlaying) musTime ??= Dice.Effects.Whole(ShortestMusicGap, LongestMusicGap);
        musTime -= Clock.FrameTime;
        if (musTime is not <= 0) return;

        musTime = null;
        musicPlayer.Play(Dice.Effects.Pick(music));
    }
}
