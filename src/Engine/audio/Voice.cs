namespace Marrowclatch.Engine;

/// <summary>One clip on its way through the mixer. Every change of volume is a short glide, because a jump would click.</summary>
sealed class Voice
{
    const int BlockFrames = 256;
    const float Glide = 1 / (0.004f * Mixer.SampleRate);
    const float Inaudible = 1e-4f;
    const float EndFadeFrames = 128;

    readonly Vector2[] block = new Vector2[BlockFrames];
    Clip take = null!;
    int blockLength, blockIndex, position;
    Vector2 previous, next, lowOnce, lowTwice;
    float between, volume, gain, openness;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public Clip? Clip { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsReleased { get; private set; }

    public bool HasSounded { get; private set; }

    /// <summary>Held by a pause that began while it sounded.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Higher for a voice that started later.</summary>
    public long Serial { get; private set; }

    bool Loops => !IsOneShot && Source is { Loop: true, IsPlaying: true };

    public void Start(AudioSource source, Clip clip, float volume, bool isOneShot, long serial)
    {
        (Source, Clip, IsOneShot, Serial) = (source, clip, isOneShot, serial);
        this.volume = volume;
        take = clip.NextTake();
        IsReleased = HasSounded = IsHeld = false;
        blockLength = blockIndex = position = 0;
        previous = next = lowOnce = lowTwice = default;
        between = gain = 0;
    }

    /// <summary>Fades out and frees the voice.</summary>
    public void Release()
    {
        IsReleased = true;
        if (!HasSounded) Free();
    }

    public void Free() => (Source, Clip) = (null, null);

    /// <summary>Holds the voice where it is, or lets it go on; its source's clip stands still with it.</summary>
    public void Hold(bool held)
    {
        if (Source is not { } source || IsReleased || (held && source.IgnoresPause)) return;

        IsHeld = held;
        if (!IsOneShot) source.ClipIsHeld = held;
    }

    public void MixInto(Span<Vector2> frames, float groupGain)
    {
        var source = Source!;
        var stopping = IsReleased || (IsHeld && !source.IgnoresPause);
        if (stopping && gain < Inaudible)
        {
            if (IsReleased) Free();
            return;
        }

        var wantedGain = stopping ? 0 : volume * source.Volume * groupGain;
        var wantedOpenness = IsReleased ? openness : OpennessFor(source);
        if (!HasSounded)
        {
            // An effect keeps its sharp attack; a loop may start in the middle of a wave.
            gain = Loops ? 0 : wantedGain;
            openness = wantedOpenness;
            HasSounded = true;
        }

        foreach (ref var frame in frames)
        {
            if (!Advance(source.Pitch))
            {
                Free();
                return;
            }

            gain += (wantedGain - gain) * Glide;
            openness += (wantedOpenness - openness) * Glide;
            lowOnce += (Vector2.Lerp(previous, next, between) - lowOnce) * openness;
            lowTwice += (lowOnce - lowTwice) * openness;
            frame += lowTwice * gain;
            if (stopping && gain < Inaudible) return;
        }
    }

    /// <summary>The share of each change that the low-pass lets through: 1 leaves the sound as it is.</summary>
    static float OpennessFor(AudioSource source) =>
        source.Entity.Get<LowPassFilter>() is { Enabled: true } filter
            ? 1 - MathF.Exp(-MathF.Tau * filter.Cutoff / Mixer.SampleRate)
            : 1;

    bool Advance(float pitch)
    {
        for (between += pitch; between >= 1; between--)
        {
            if (blockIndex == blockLength && !ReadBlock()) return false;

            previous = next;
            next = block[blockIndex++];
        }

        return true;
    }

    bool ReadBlock()
    {
        if (position == take.FrameCount)
        {
            if (!Loops) return false;
            position = 0;
        }

        var left = take.FrameCount - position;
        blockIndex = 0;
        blockLength = Math.Min(BlockFrames, left);
        take.Read(position, block.AsSpan(0, blockLength));
        position += blockLength;
        if (Loops || left - blockLength >= EndFadeFrames) return true;

        // A clip made for looping does not end in silence.
        for (var i = 0; i < blockLength; i++) block[i] *= MathF.Min(1, (left - i) / EndFadeFrames);
        return true;
    }
}
