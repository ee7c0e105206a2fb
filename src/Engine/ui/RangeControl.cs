namespace Marrowclatch.Engine;

/// <summary>A control whose value is dragged along a track, or stepped with the keys that point along it.</summary>
public abstract class RangeControl : Selectable, IDrag
{
    private protected const float StepShare = 0.1f;

    /// <summary>Raised whenever the value changes, whether the player or the code changed it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var (before, allowed) = (field, Allowed(float.IsNaN(value) ? 0 : value));
            field = allowed;
            Show();
            if (allowed != before) Changed?.Invoke(allowed);
        }
    }

    public Flow Flow { get; init; }

    /// <summary>Travels over its parent's rectangle.</summary>
    public UiRect? Handle { get; init; }

    private protected abstract float Step { get; }

    /// <summary>The rectangle that the value is measured along.</summary>
    private protected virtual UiRect Track => Handle?.Entity.Parent?.Box ?? Box;

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable) return;

        Grab(ShareUnder(pointer));
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (IsUsable) DragTo(ShareUnder(pointer));
    }

    public override void OnMove(Vector2 direction)
    {
        var along = Flow.Along(direction);
        if (along == 0 || !IsUsable || Navigation.Linked(direction) is not null) base.OnMove(direction);
        else Value += along * Step;
    }

    protected override void OnCreate() => Show();

    /// <summary>Brings the value back within limits that have changed.</summary>
    private protected void Refit() => Value = Value;

    private protected abstract float Allowed(float value);

    private protected abstract void Show();

    private protected virtual void Grab(float share) { }

    private protected abstract void DragTo(float share);

    float ShareUnder(UiPointer pointer) => Flow.ShareAt(Track.Bounds, Track.Entity.ToLocal(pointer.Position));
}
