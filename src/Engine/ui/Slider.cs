namespace Marrowclatch.Engine;

/// <summary>A value between two limits, shown by a fill and a handle. One that is not interactable is a bar.</summary>
public sealed class Slider : RangeControl
{
    public float Min
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>Covers as much of its parent's rectangle as the value says.</summary>
    public Image? Fill { get; init; }

    /// <summary>Where the value lies between the limits, 0 to 1.</summary>
    public float Share
    {
        get => Maths.Share(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private protected override float Step => WholeNumbers ? 1 : (Max - Min) * StepShare;

    // The limits are set one after the other, so for a moment they may be crossed.
    private protected override float Allowed(float value)
    {
        var clamped = MathF.Max(Min, MathF.Min(Max, value));
        return WholeNumbers ? MathF.Round(clamped) : clamped;
    }

    private protected override void Show()
    {
        Fill?.Box.Cover(Flow.Strip(0, Share));
        if (Handle is null) return;

        var point = Flow.Strip(Share, Share).Centre;
        Handle.Anchors = new Rect(point, point);
        Handle.AnchoredPosition = Vector2.Zero;
    }

    private protected override void DragTo(float share) => Share = share;
}
