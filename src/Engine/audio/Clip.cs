namespace Marrowclatch.Engine;

/// <summary>A sound that can be played. Its length is known at once; its samples are made only when somebody listens.</summary>
public abstract class Clip(string name, int frameCount)
{
    public string Name => name;

    /// <summary>The length in stereo frames at <see cref="Mixer.SampleRate"/>.</summary>
    public int FrameCount => frameCount;

    /// <summary>The length in seconds.</summary>
    public float Length => frameCount / (float)Mixer.SampleRate;

    /// <summary>Fills <paramref name="frames"/> (x left, y right) from a position on, all within the clip.</summary>
    public abstract void Read(int position, Span<Vector2> frames);

    /// <summary>What is heard the next time this clip is played.</summary>
    internal virtual Clip NextTake() => this;

    public override string ToString() => name;
}
