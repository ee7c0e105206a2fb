using SDL;
using static SDL.SDL3;

namespace Marrowclatch.Desktop;

/// <summary>Keeps the audio device supplied from the <see cref="Mixer"/>. Without a device it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Seconds of sound kept waiting beyond the next two frames: less is heard sooner, but crackles.</summary>
    const float Reserve = 0.02f;
    const float LongestQueue = 0.15f;
    const int BytesPerMoment = Mixer.Channels * sizeof(float);

    readonly float[] samples = new float[(int)(LongestQueue * Mixer.SampleRate) * Mixer.Channels];
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (stream == null) Console.Error.WriteLine($"No sound: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(float frameSeconds)
    {
        if (stream == null) return;

        var wanted = (int)(MathF.Min(2 * frameSeconds + Reserve, LongestQueue) * Mixer.SampleRate);
        var missing = Math.Min(wanted, wanted - SDL_GetAudioStreamQueued(stream) / BytesPerMoment);
        if (missing <= 0) return;

        Mixer.Render(samples.AsSpan(0, missing * Mixer.Channels));
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, missing * BytesPerMoment);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
