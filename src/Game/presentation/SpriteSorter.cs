namespace Marrowclatch.Game;

/// <summary>Sets a renderer's order within its layer from its height: what is higher is drawn later.</summary>
public sealed class SpriteSorter : Component
{
    /// <summary>A prop's height changes seldom, so it is not read every frame.</summary>
    const float Interval = 0.1f;

    /// <summary>For what never moves.</summary>
    public bool runOnce;

    float timer;

    protected override void OnFrame()
    {
        timer -= Clock.FrameTime;
        if (timer > 0) return;

        timer = Interval;
        Need<Renderer>().Order = (int)Position.Y;
        if (runOnce) Enabled = false;
    }
}
