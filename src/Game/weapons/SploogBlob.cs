namespace Marrowclatch.Game;

/// <summary>A puddle of glue.</summary>
public sealed class SploogBlob : Component
{
    public int blobHealth;
}
