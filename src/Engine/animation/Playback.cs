namespace Marrowclatch.Engine;

/// <summary>
/// Something that plays over time. Disabling the component only pauses it;
/// switching its entity off rewinds it, so a pooled object always comes back at its beginning.
/// </summary>
public abstract class Playback : Component
{
    int knownSwitchOffs;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time is stopped.</summary>
    public bool RealTime { get; set; }

    /// <summary>How many times over the animation has played. It keeps growing past 1, whether that loops or not.</summary>
    public float NormalisedTime
    {
        get
        {
            RewindIfDue();
            return (float)Progress;
        }
    }

    private protected double Progress { get; set; }

    private protected float Elapsed => MathF.Max(0, Speed) * (RealTime ? Clock.RealFrameTime : Clock.FrameTime);

    /// <summary>Rewinding waits until it matters, as a disabled component is not told when its entity is switched off.</summary>
    private protected void RewindIfDue()
    {
        if (Entity is null || knownSwitchOffs == Entity.TimesSwitchedOff) return;

        knownSwitchOffs = Entity.TimesSwitchedOff;
        Rewind();
    }

    private protected virtual void Rewind() => Progress = 0;
}
