namespace Marrowclatch.Engine;

/// <summary>While enabled, muffles the audio sources on its own entity (not those on its children).</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 700;
}
