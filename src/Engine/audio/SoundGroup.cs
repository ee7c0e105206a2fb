namespace Marrowclatch.Engine;

/// <summary>The mixer's faders. Every sound passes its own group and then <see cref="Main"/>.</summary>
public enum SoundGroup
{
    Main,
    Music,
    SFX,
    Ambient,
}
