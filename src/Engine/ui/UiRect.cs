namespace Marrowclatch.Engine;

/// <summary>
/// An entity's rectangle on the canvas. The entity's position is where the pivot lies. The anchors say which part of the
/// parent's rectangle it follows when that changes: a point keeps its distance, and an area also stretches it.
/// </summary>
public class UiRect : Component
{
    const float FirstSide = 100;

    Vector2 size = new(FirstSide);
    Vector2 pivot = Anchor.Centre;

    public Vector2 Size
    {
        get => size;
        set => Reshape(value, pivot);
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>Changing it leaves the entity where it is, so the rectangle shifts around it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(size, value);
    }

    /// <summary>In shares of the parent's rectangle. Changing them moves nothing.</summary>
    public Rect Anchors { get; set; } = new(Anchor.Centre, Anchor.Centre);

    /// <summary>The pivot's distance from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Entity.LocalPosition - AnchorIn(ParentBounds);
        set => Entity.LocalPosition = AnchorIn(ParentBounds) + value;
    }

    /// <summary>In the entity's own space.</summary>
    public Rect Bounds => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The upright rectangle around it on the canvas.</summary>
    public Rect CanvasBounds => Bounds.Placed(Entity.Matrix);

    Rect ParentBounds => Entity.Parent?.Get<UiRect>()?.Bounds ?? default;

    /// <summary>Anchors it to a part of the parent, given in shares, and covers that part but for a margin.</summary>
    public void Cover(in Rect shares, Vector2 margin = default)
    {
        Anchors = shares;
        Size = ParentBounds.Size * shares.Size - 2 * margin;
        AnchoredPosition = margin * (Vector2.One - 2 * pivot);
    }

    Vector2 AnchorIn(in Rect parent) => parent.At(Anchors.At(pivot));

    void Reshape(Vector2 newSize, Vector2 newPivot)
    {
        var before = Bounds;
        (size, pivot) = (newSize, newPivot);
        if (Entity is null || Bounds == before) return;

        var children = Entity.Children;
        for (var i = 0; i < children.Count; i++) children[i].Get<UiRect>()?.Follow(before, Bounds);
    }

    void Follow(in Rect before, in Rect after)
    {
        Entity.LocalPosition += AnchorIn(after) - AnchorIn(before);
        Size += (after.Size - before.Size) * Anchors.Size;
    }
}
