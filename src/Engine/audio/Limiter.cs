namespace Marrowclatch.Engine;

/// <summary>Turns the mix down at once when it would clip, and lets it back up over about a fifth of a second.</summary>
struct Limiter
{
    const float Ceiling = 0.95f;
    const float Recovery = 1 - 1 / (0.2f * Mixer.SampleRate);

    float peak;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var size = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(size, Ceiling), peak * Recovery);
            frame *= Ceiling / peak;
        }
    }
}
