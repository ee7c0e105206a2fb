namespace Marrowclatch.Game;

/// <summary>A curtain that sweeps over the screen before a map loads, and holds the run still until it has swept off.</summary>
public sealed class TransitionOverlay : Component
{
    const float CoverSeconds = 0.45f;

    /// <summary>Shorter than the wait after which the pause menu would start time by itself.</summary>
    const float RevealSeconds = 0.45f;

    /// <summary>A map is about to be loaded; cleared when it is in full view.</summary>
    public bool callTransition;

    /// <summary>The requested map has loaded.</summary>
    bool loaded;

    /// <summary>From -1 (yet to come, on the right) over 0 (covering) to 1 (gone, on the left).</summary>
    float sweep = -1;

    public required Entity Curtain { get; init; }

    /// <summary>How far from the middle the curtain is wholly out of sight.</summary>
    public required float Reach { get; init; }

    public bool CoversScreen => sweep == 0;

    protected override void OnSceneLoaded(int scene)
    {
        if (!callTransition) return;

        loaded = true;
        Clock.TimeScale = 0;
    }

    protected override void OnFrame()
    {
        if (!callTransition) return;

        // The frame after a load is a long one, and would swallow most of the reveal.
        var seconds = MathF.Min(Clock.RealFrameTime, 2 * Clock.StepLength);
        sweep = loaded ? sweep.Toward(1, seconds / RevealSeconds) : sweep.Toward(0, seconds / CoverSeconds);
        Curtain.LocalPosition = new Vector2(-sweep * Reach, 0);
        Curtain.On = sweep < 1;
        if (sweep >= 1) Finish();
    }

    void Finish()
    {
        callTransition = loaded = false;
        sweep = -1;

        // The player may have paused the run while the curtain was still going.
        if (!Pause.gameIsPaused) Clock.TimeScale = 1;
    }
}
