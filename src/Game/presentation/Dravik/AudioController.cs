namespace Marrowclatch.Game;

/// <summary>Holds its object's audio source at one volume, whatever else changes it.</summary>
public sealed class AudioController : Component
{
    const float FirstVolume = 0.5f;

    public float volumeValue;
    AudioSource? myAudioSource;

    protected override void OnStart()
    {
        volumeValue = FirstVolume;
        myAudioSource = Need<AudioSource>();
    }

    protected override void OnFrame() => myAudioSource?.Volume = volumeValue;
}
