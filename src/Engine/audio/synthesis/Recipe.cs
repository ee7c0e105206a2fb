/*
 * Turns a sound's heading and layers into a clip. Parse builds a recipe from each block of lines,
 * and the constructor settles its lengths and target loudness. ToClip gives every take a function
 * that runs Synthesise, which adds up the strikes, folds a loop's tail into its start and scales
 * the result.
 */
namespace Marrowclatch.Engine;

/// <summary>A sound effect as written in <c>content/sounds</c>: layers, and how loud their sum is to be in the game.</summary>
sealed class Recipe
{
    const float UsualLength = 0.1f;
    const float UsualFrequency = 440;
    const int LoudnessWindow = Mixer.SampleRate / 20;

    readonly List<SoundLayer> layers;
    readonly float loudness, spread;
    readonly int variants, frameCount, soundingFrames;

    Recipe(ContentLine line, List<SoundLayer> layers)
    {
        Line = line;
        this.layers = layers;
        var settings = new SoundSettings(line, firstWord: 2);
        var level = settings.Number("level") ?? throw line.Error("a sound needs a level");
        loudness = Mixer.Gain(level) / (settings.Positive("volume") ?? 1);
        variants = (int?)settings.Positive("variants") ?? 1;
        spread = settings.Number("spread") ?? 1.5f;
        // Strike times never decrease, so a layer's last strike ends last. UsualLength must stay
        // the length that Synthesise passes to Tone.
        soundingFrames = Frames(layers.Max(layer => layer.Strikes[^1].Time + (layer.Length ?? UsualLength) + layer.Release));
        frameCount = settings.Positive("loop") is { } loop ? Frames(loop) : soundingFrames;
        settings.Finish();
    }

    public ContentLine Line { get; }

    public static IEnumerable<Recipe> Parse(IEnumerable<ContentLine> lines) =>
        SoundLayer.Blocks(lines, "sound").Select(block => new Recipe(block.Heading, block.Layers));

    public Clip ToClip()
    {
        var name = Line.Word(1);
        return variants > 1
            ? new VariedClip(name, [.. Enumerable.Range(0, variants).Select(take => Take($"{name}_{take + 1}", take))])
            : Take(name, 0);
    }

    static int Frames(float seconds) => (int)(seconds * Mixer.SampleRate);

    SampledClip Take(string name, int take) => new(name, frameCount, () => Synthesise(take));

    float[] Synthesise(int take)
    {
        // Spreads the takes evenly in semitones: 3 variants at spread 1.5 get -1.5, 0 and 1.5. A
        // lone variant would divide by zero here.
        var detune = variants > 1 ? Notes.Ratio(spread * (2f * take / (variants - 1) - 1)) : 1;
        // Summed from the name's letters because .NET string hashes differ between runs; this way
        // the noise comes out the same each time.
        var seed = Line.Word(1).Sum(letter => letter) + take * 1000;
        var samples = new float[Math.Max(frameCount, soundingFrames)];
        foreach (var layer in layers)
        {
            foreach (var (time, frequency) in layer.Strikes)
            {
                var tone = new Tone(layer, frequency ?? UsualFrequency, UsualLength, ++seed) { Detune = detune };
                tone.AddTo(samples.AsSpan(Frames(time)));
            }
        }

        // What rings past the end of a loop belongs to its beginning.
        for (var i = frameCount; i < samples.Length; i++) samples[i % frameCount] += samples[i];
        // With a loop of 100 frames, frame 250 has by now been added to frame 50, so the cut loses
        // nothing.
        Array.Resize(ref samples, frameCount);

        var gain = loudness / LoudestMoment(samples);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    /// <summary>The root mean square of the loudest twentieth of a second, which follows the ear better than the peak.</summary>
    static float LoudestMoment(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Taking out the square that leaves the window keeps energy a sum over the last
            // LoudnessWindow samples.
            var leaving = i >= LoudnessWindow ? samples[i - LoudnessWindow] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }
}
