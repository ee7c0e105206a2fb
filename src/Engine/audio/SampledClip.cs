namespace Marrowclatch.Engine;

/// <summary>A short mono clip, computed whole when it is first needed and kept from then on.</summary>
public sealed class SampledClip(string name, int frameCount, Func<float[]> compute) : Clip(name, frameCount)
{
    float[]? samples;

    /// <summary>Safe on another thread: at worst the clip is computed twice, to the same samples.</summary>
    internal float[] Prepare() => samples ??= compute();

    public override void Read(int position, Span<Vector2> frames)
    {
        var mono = Prepare();
        for (var i = 0; i < frames.Length; i++) frames[i] = new Vector2(mono[position + i]);
    }
}
