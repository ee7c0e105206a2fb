namespace Marrowclatch.Engine;

/// <summary>Plays one clip that can be stopped and looped, and any number of one-shots over it.</summary>
/// <remarks>It keeps its own time from the real frame time, so the game behaves alike with and without a sound device.</remarks>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play()"/> plays. Another clip ends the one that is playing.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field != value) EndClip();
            field = value;
        }
    }

    public SoundGroup Group { get; set; } = SoundGroup.SFX;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays on while <see cref="Mixer.Paused"/> is set.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>A pause began while <see cref="Clip"/> was under way, and holds it.</summary>
    internal bool ClipIsHeld { get; set; }

    /// <summary>Whether <see cref="Clip"/> is under way, even if held by a pause. One-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float Time { get; private set; }

    bool CanPlay => Enabled && Entity.IsActive;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        EndClip();
        if (Clip is null || !CanPlay) return;

        IsPlaying = true;
        Mixer.Start(this, Clip, 1, isOneShot: false);
    }

    public void Play(Clip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever else is playing, at <paramref name="volume"/> times the source's own.</summary>
    public void PlayOnce(Clip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay) Mixer.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        EndClip();
        Mixer.Release(this, oneShots: true);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying || (ClipIsHeld && !IgnoresPause)) return;

        Time += Clock.RealFrameTime * Pitch;
        if (Time < Clip!.Length) return;

        // The device keeps a time of its own, so the voice is left to reach the end by itself.
        IsPlaying = Loop;
        Time = Loop ? Time % Clip.Length : 0;
    }

    protected override void OnSwitchOff() => Stop();

    void EndClip()
    {
        IsPlaying = ClipIsHeld = false;
        Time = 0;
        Mixer.Release(this, oneShots: false);
    }
}
