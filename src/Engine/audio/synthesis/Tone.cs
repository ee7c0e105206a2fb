namespace Marrowclatch.Engine;

/// <summary>One strike of a <see cref="SoundLayer"/>: the oscillator that all effects and music are made of.</summary>
struct Tone(SoundLayer layer, float frequency, float held, int seed)
{
    // Slides, wobbles and the envelope move slowly, so they are worked out only once in this many samples.
    const int ControlInterval = 32;
    const float SampleTime = 1f / Mixer.SampleRate;
    const float HighestStep = 0.45f;

    readonly float held = layer.Length ?? held;
    uint noise = (uint)seed * 2654435761u | 1;
    int age;
    float phase, step, modulatorPhase, brightness, level, levelStep;
    ResonantFilter low, high, band;

    /// <summary>Multiplies every frequency of the layer, its filters' too.</summary>
    public float Detune { get; init; } = 1;

    public readonly bool IsOver => age * SampleTime >= held + layer.Release;

    /// <summary>Starts part of the way through, without working out what came before.</summary>
    public void Skip(int samples) => age += samples / ControlInterval * ControlInterval;

    public void AddTo(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            if (age % ControlInterval == 0)
            {
                if (IsOver) return;
                Steer();
            }

            age++;
            var value = Oscillate();
            if (layer.Band is not null) value = band.Pass(value).Band;
            if (layer.Drive > 0) value = Saturate(value * layer.Drive);
            if (layer.Low is not null) value = low.Pass(value).Low;
            if (layer.High is not null) value = high.Pass(value).High;
            sample += value * level;
            level += levelStep;
        }
    }

    void Steer()
    {
        var time = age * SampleTime;
        var progress = time / (layer.SweepTime ?? held);
        var pitch = (layer.Frequency?.At(progress) ?? frequency) * (layer.Times?.At(progress) ?? 1) * Detune;
        if (layer.Vibrato.Depth > 0) pitch *= Notes.Ratio(layer.Vibrato.Depth * Sine(time * layer.Vibrato.Rate));
        step = MathF.Min(pitch * SampleTime, HighestStep);
        brightness = (layer.Bright?.At(progress) ?? 0) / MathF.Tau;
        if (layer.Low is not null) low.Tune(layer.Low.At(progress) * Detune, layer.Resonance);
        if (layer.High is not null) high.Tune(layer.High.At(progress) * Detune, layer.Resonance);
        if (layer.Band is not null) band.Tune(layer.Band.At(progress) * Detune, layer.Resonance);

        var then = time + ControlInterval * SampleTime;
        var tremolo = 1 - layer.Tremolo.Depth * (0.5f - 0.5f * Sine(then * layer.Tremolo.Rate + 0.25f));
        levelStep = (layer.Gain * layer.Envelope(then, held) * tremolo - level) / ControlInterval;
    }

    float Oscillate()
    {
        phase = Wrap(phase + step);
        switch (layer.Wave)
        {
            case Waveform.Sine when brightness > 0:
                modulatorPhase = Wrap(modulatorPhase + step * layer.Modulator);
                return Sine(phase + brightness * Sine(modulatorPhase));
            case Waveform.Sine:
                return Sine(phase);
            case Waveform.Triangle:
                return 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f);
            case Waveform.Saw:
                return Saw(phase);
            case Waveform.Pulse:
                return Saw(phase) - Saw(Wrap(phase + layer.Duty));
            default:
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                return (int)noise / (float)int.MaxValue;
        }
    }

    /// <summary>A ramp whose jump is rounded over two samples; a sharp one would whistle at high notes.</summary>
    readonly float Saw(float turn)
    {
        var after = MathF.Max(0, 1 - turn / step);
        var before = MathF.Max(0, 1 - (1 - turn) / step);
        return 2 * turn - 1 + after * after - before * before;
    }

    /// <summary>The sine of a number of turns, by two parabolas: close enough for the ear and much cheaper.</summary>
    static float Sine(float turns)
    {
        var x = 1 - 2 * Wrap(turns);
        var rough = 4 * x * (1 - MathF.Abs(x));
        return rough * (0.775f + 0.225f * MathF.Abs(rough));
    }

    static float Wrap(float turns) => turns - MathF.Floor(turns);

    static float Saturate(float value) => value / (1 + MathF.Abs(value));
}
