namespace Marrowclatch.Game;

/// <summary>Sets a renderer's order within its layer from its height: what is higher is drawn later.</summary>
public sealed class SpriteSorter : Component
{
    /// <summary>Taken from the height first, for a picture whose foot is not at its place.</summary>
    public float offset;

    /// <summary>A prop's height changes seldom, so it is not read every frame.</summary>
    public float timerMax = 0.1f;

    /// <summary>For what never moves.</summary>
    public bool runOnce;

    float timer;

    Renderer myRenderer => field ??= Need<Renderer>();

    protected override void OnFrame()
    {
        timer -= Clock.FrameTime;
        if (timer > 0) return;

        timer = timerMax;
        myRenderer.Order = (int)(Position.Y - offset);
        if (runOnce) Remove();
    }
}
