using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Sums all that is playing, in stereo. Nothing is computed until a device calls <see cref="Render"/>.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;
    public const int MostCopiesOfAClip = 4;
    public const float Silence = -80;

    const float LoudestLevel = 20;
    const int VoiceCount = 48;

    // The faders start halfway down; this keeps the game from being faint there.
    const float MakeUpGain = 2;

    static readonly string[] GroupNames = Enum.GetNames<SoundGroup>();
    static readonly float[] Levels = new float[GroupNames.Length];
    static readonly Voice[] Voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static Limiter limiter;
    static long started;

    /// <summary>Raised with the clip and its volume whenever a source is asked to play, heard or not.</summary>
    public static event Action<Clip, float>? Played;

    /// <summary>
    /// Holds what is sounding where it is, except on sources that ignore the pause, and lets it go on when cleared. What
    /// starts during the pause plays, such as the clicks of the pause's own buttons.
    /// </summary>
    public static bool Paused
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            foreach (var voice in Voices) voice.Hold(value);
        }
    }

    public static float Decibels(float gain) => MathF.Max(Silence, 20 * MathF.Log10(MathF.Max(gain, 0)));

    public static float Gain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Sets the fader "Main", "Music", "SFX" or "Ambient"; false if there is none of that name.</summary>
    public static bool SetLevel(string group, float decibels)
    {
        var index = Array.IndexOf(GroupNames, group);
        if (index >= 0) Levels[index] = float.IsNaN(decibels) ? Silence : Math.Clamp(decibels, Silence, LoudestLevel);
        return index >= 0;
    }

    /// <summary>Writes the next stretch of sound, left and right interleaved. Main thread only.</summary>
    public static void Render(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        foreach (var voice in Voices)
        {
            if (voice.Source is { } source) voice.MixInto(frames, GainOf(source.Group));
        }

        limiter.Apply(frames);
    }

    public static void Reset()
    {
        foreach (var voice in Voices) voice.Free();
        Array.Clear(Levels);
        limiter = default;
        Paused = false;
        Played = null;
    }

    internal static void Start(AudioSource source, Clip clip, float volume, bool isOneShot)
    {
        Played?.Invoke(clip, volume * source.Volume);
        if (isOneShot && !MakeRoomForCopy(clip)) return;

        SpareVoice()?.Start(source, clip, volume, isOneShot, ++started);
    }

    internal static void Release(AudioSource source, bool oneShots)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source && voice.IsOneShot == oneShots) voice.Release();
        }
    }

    static float GainOf(SoundGroup group) =>
        MakeUpGain * Gain(Levels[(int)SoundGroup.Main]) * (group == SoundGroup.Main ? 1 : Gain(Levels[(int)group]));

    /// <summary>Lets the oldest copy go when there are too many. Two that start together would just be louder.</summary>
    static bool MakeRoomForCopy(Clip clip)
    {
        var copies = 0;
        Voice? oldest = null;
        foreach (var voice in Voices)
        {
            if (voice.Clip != clip || !voice.IsOneShot || voice.IsReleased) continue;
            if (!voice.HasSounded) return false;

            copies++;
            if (oldest is null || voice.Serial < oldest.Serial) oldest = voice;
        }

        if (copies >= MostCopiesOfAClip) oldest!.Release();
        return true;
    }

    /// <summary>A free voice, or else the oldest one-shot's: music and loops are never cut for an effect.</summary>
    static Voice? SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in Voices)
        {
            if (voice.Source is null) return voice;
            if (voice.IsOneShot && (oldest is null || voice.Serial < oldest.Serial)) oldest = voice;
        }

        return oldest;
    }
}
