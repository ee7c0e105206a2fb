namespace Marrowclatch.Engine;

enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}

/// <summary>A line of a recipe or instrument: a wave, its envelope, slides and filters. See content/sounds/README.md.</summary>
sealed class SoundLayer
{
    public readonly Waveform Wave;
    public readonly Sweep? Frequency, Times, Bright, Low, High, Band;
    public readonly float? Length, SweepTime, Decay;
    public readonly float Gain, Attack, Sustain, Release, Duty, Resonance, Drive, Modulator;
    public readonly (float Rate, float Depth) Vibrato, Tremolo;

    /// <summary>When the layer sounds, in seconds from the start, and at what frequency if it plays notes of its own.</summary>
    public readonly (float Time, float? Frequency)[] Strikes;

    public SoundLayer(ContentLine line)
    {
        var settings = new SoundSettings(line, firstWord: 1);
        Wave = line.Choice<Waveform>(line.Word(0));
        Frequency = settings.Sweep("hz");
        Times = settings.Sweep("times");
        Bright = settings.Sweep("bright");
        Low = settings.Sweep("low");
        High = settings.Sweep("high");
        Band = settings.Sweep("band");
        Length = settings.Positive("len");
        SweepTime = settings.Positive("sweep");
        Decay = settings.Positive("decay");
        Gain = settings.Positive("gain") ?? 1;
        Attack = settings.Positive("attack") ?? 0.002f;
        Sustain = settings.Positive("sustain") ?? 0;
        Release = settings.Positive("release") ?? 0.02f;
        Duty = settings.Positive("duty") ?? 0.5f;
        Resonance = settings.Positive("q") ?? 0.7f;
        Drive = settings.Positive("drive") ?? 0;
        Modulator = settings.Positive("fm") ?? 1;
        Vibrato = settings.Pair("vibrato");
        Tremolo = settings.Pair("tremolo");

        var start = settings.Positive("start") ?? 0;
        var every = settings.Positive("every") ?? 0;
        var notes = settings.List("notes");
        var count = (int?)settings.Positive("repeat") ?? notes?.Length ?? 1;
        Strikes = [.. Enumerable.Range(0, count).Select(i => (start + i * every, notes?[i % notes.Length]))];
        settings.Finish();
    }

    /// <summary>The loudness from 0 to 1 at a time after a strike that is held for <paramref name="held"/> seconds.</summary>
    public float Envelope(float time, float held)
    {
        var level = MathF.Min(1, time / Attack);
        if (Decay is { } decay && time > Attack) level = Sustain + (1 - Sustain) * MathF.Exp((Attack - time) / decay);

        var left = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return level * left * left;
    }

    /// <summary>Groups lines: a heading that starts with <paramref name="keyword"/>, and the layers below it.</summary>
    public static List<(ContentLine Heading, List<SoundLayer> Layers)> Blocks(IEnumerable<ContentLine> lines, string keyword)
    {
        var blocks = new List<(ContentLine Heading, List<SoundLayer> Layers)>();
        foreach (var line in lines)
        {
            if (line.Word(0) == keyword) blocks.Add((line, []));
            else if (blocks.Count > 0) blocks[^1].Layers.Add(new SoundLayer(line));
            else throw line.Error($"expected '{keyword}'");
        }

        var empty = blocks.Find(block => block.Layers.Count == 0).Heading;
        return empty is null ? blocks : throw empty.Error($"this {keyword} has no layers");
    }
}
