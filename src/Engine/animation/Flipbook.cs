namespace Marrowclatch.Engine;

/// <summary>What a flipbook does after its last frame. The last two are done to its entity.</summary>
public enum FlipbookEnd { Loop, Hold, SwitchOff, Destroy }

/// <summary>Shows frames in turn on its entity's sprite renderer or image.</summary>
public sealed class Flipbook : Playback
{
    ISpriteHolder? holder;

    public Sprite[] Frames { get; set; } = [];

    public float Fps { get; set; } = 10;

    public FlipbookEnd End { get; set; }

    /// <summary>Shows these frames from a normalised time; a random one keeps a crowd out of step.</summary>
    public void Play(Sprite[] frames, float normalisedTime = 0)
    {
        RewindIfDue();
        (Frames, Progress) = (frames, Math.Max(0, normalisedTime));
        if (IsRunning) Show();
    }

    protected override void OnSwitchOn()
    {
        RewindIfDue();
        Show();
    }

    protected override void OnStart() => holder = Need<ISpriteHolder>();

    protected override void OnAnimate()
    {
        if (Frames.Length == 0) return;

        RewindIfDue();
        Progress += Elapsed * Fps / Frames.Length;
        Show();
        if (Progress < 1) return;

        if (End == FlipbookEnd.SwitchOff) Entity.On = false;
        else if (End == FlipbookEnd.Destroy) Entity.Destroy();
    }

    void Show()
    {
        if (Frames.Length == 0) return;

        var frame = (long)(Progress * Frames.Length);
        holder ??= Get<ISpriteHolder>();
        holder?.Sprite = Frames[End == FlipbookEnd.Loop ? frame % Frames.Length : Math.Min(frame, Frames.Length - 1)];
    }
}
