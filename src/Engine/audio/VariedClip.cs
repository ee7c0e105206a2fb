namespace Marrowclatch.Engine;

/// <summary>Equally long takes of one sound, a different one each time, so that it does not wear on the ear.</summary>
sealed class VariedClip(string name, Clip[] takes) : Clip(name, takes[0].FrameCount)
{
    // Dice of its own: what is heard must not move the game's random sources.
    readonly Random shuffle = new(takes.Length);
    int last;

    public Clip[] Takes => takes;

    public override void Read(int position, Span<Vector2> frames) => takes[0].Read(position, frames);

    internal override Clip NextTake()
    {
        last = (last + shuffle.Next(1, takes.Length)) % takes.Length;
        return takes[last];
    }
}
