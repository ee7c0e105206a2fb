namespace Marrowclatch.Game;

/// <summary>Sets a renderer's order within its layer from its height: what is higher is drawn later.</summary>
public sealed class SpriteSorter : Component
{
    const float timerMax = 0.1f;

    public float offset;
    public bool runOnce;

    float timer;

    protected override void OnFrame()
    {
        timer -= Clock.FrameTime;
        if (timer > 0) return;

        timer = timerMax;
        Need<Renderer>().Order = (int)(Position.Y - offset);
        if (runOnce) Enabled = false;
    }
}
