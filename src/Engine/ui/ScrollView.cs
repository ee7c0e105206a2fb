namespace Marrowclatch.Engine;

/// <summary>A window on a taller rectangle, moved by the wheel, a drag, a scrollbar or the selection.</summary>
public sealed class ScrollView : UiElement, IDrag, IScroll
{
    const float WheelStep = 120;

    Entity? followed;

    /// <summary>Hangs from the top of the view; make it as high as what stands on it.</summary>
    public required UiRect Content { get; init; }

    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Changed -= ScrollToShare;
            field = value;
            field?.Changed += ScrollToShare;
        }
    }

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Travel) };
    }

    float Travel => MathF.Max(0, Content.Height - Box.Height);

    /// <summary>Scrolls as little as brings one of the content's rectangles into view.</summary>
    public void Reveal(UiRect item)
    {
        var above = Entity.ToLocal(item.Entity.ToWorld(item.Bounds.Max)).Y - Box.Bounds.Max.Y;
        var below = Box.Bounds.Min.Y - Entity.ToLocal(item.Entity.ToWorld(item.Bounds.Min)).Y;
        Offset += above > 0 ? -above : MathF.Max(0, below);
    }

    public void OnDrag(UiPointer pointer) =>
        Offset += Entity.ToLocal(pointer.Position).Y - Entity.ToLocal(pointer.Position - pointer.Delta).Y;

    public void OnScroll(float notches) => Offset -= notches * WheelStep;

    protected override void OnLateFrame()
    {
        var selected = UiEvents.Selected;
        if (selected != followed && UiEvents.IsNavigating && selected?.IsInside(Content.Entity) == true) Reveal(selected.Box);
        followed = selected;

        // The content may have shrunk under the view.
        Offset = Offset;
        Scrollbar?.HandleShare = Box.Height / MathF.Max(Box.Height, Content.Height);
        Scrollbar?.Value = Maths.Share(0, Travel, Offset);
    }

    void ScrollToShare(float share) => Offset = share * Travel;
}
