namespace Marrowclatch.Engine;

/// <summary>A short mono clip, computed whole when it is first heard and kept from then on.</summary>
public sealed class SampledClip(string name, int frameCount, Func<float[]> compute) : Clip(name, frameCount)
{
    float[]? samples;

    public override void Read(int position, Span<Vector2> frames)
    {
        samples ??= compute();
        for (var i = 0; i < frames.Length; i++) frames[i] = new Vector2(samples[position + i]);
    }
}
