namespace Marrowclatch.Game;

/// <summary>Holds its object's audio source at one volume, whatever else changes it.</summary>
public sealed class AudioController : Component
{
    /// <summary>Low enough for a loop to stay under the one-off sounds played over it.</summary>
    const float HeldVolume = 0.5f;

    AudioSource? source;

    protected override void OnStart() => source = Need<AudioSource>();

    protected override void OnFrame() => source?.Volume = HeldVolume;
}
