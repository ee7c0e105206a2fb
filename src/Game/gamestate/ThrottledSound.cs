namespace Marrowclatch.Game;

/// <summary>A kind of sound that is asked for far more often than it could be heard: at most one plays in three frames.</summary>
public sealed class ThrottledSound(float volumeOffset)
{
    const int RestFrames = 2;

    Clip? requested;
    int framesSincePlayed;

    /// <summary>A request that is already waiting is kept; one that comes while the kind rests is dropped.</summary>
    public void Request(Clip clip) => requested ??= clip;

    internal void CountFrame() => framesSincePlayed++;

    internal void PlayIfRested(Menu menu)
    {
        if (requested is not null && framesSincePlayed > RestFrames)
        {
            framesSincePlayed = 0;
            menu.PlayEffect(requested, volumeOffset);
        }

        requested = null;
    }
}
