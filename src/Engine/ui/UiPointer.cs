namespace Marrowclatch.Engine;

/// <summary>The mouse or one finger, and what it hovers over and presses.</summary>
public sealed class UiPointer
{
    /// <summary>A press on a button in a scrolling list stays a click until it has moved this far.</summary>
    const float DragThreshold = 20;

    readonly List<Entity> hovered = [];
    Entity? pressed;
    Entity? clicked;
    Entity? dragged;
    Vector2 pressPosition;
    bool isDragging;

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The entity of the graphic under the pointer.</summary>
    public Entity? Over { get; private set; }

    public bool IsDown { get; private set; }

    internal void MoveTo(Vector2 position, bool canHit = true)
    {
        (Delta, Position) = (position - Position, position);
        Hover(canHit ? Canvas.GraphicAt(position)?.Entity : null);
        if (dragged is null || Delta == Vector2.Zero) return;

        if (!isDragging && Position.DistanceTo(pressPosition) > DragThreshold)
        {
            isDragging = true;
            if (dragged != pressed) EndPress();
        }
        if (isDragging) Delivery.Send<IDrag, UiPointer>(dragged, this, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Press()
    {
        (IsDown, pressPosition) = (true, Position);
        clicked = Delivery.Taker<IPointerClick>(Over);
        pressed = Delivery.Taker<IPointerDown>(Over) ?? clicked;
        dragged = Delivery.Taker<IDrag>(Over);
        isDragging = dragged is not null && dragged == pressed;
        if (Delivery.Taker<Selectable>(Over) != UiEvents.Selected) UiEvents.Select(null);
        Delivery.Send<IPointerDown, UiPointer>(pressed, this, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release()
    {
        var target = clicked == Delivery.Taker<IPointerClick>(Over) ? clicked : null;
        (IsDown, dragged) = (false, null);
        EndPress();
        Delivery.Send<IPointerClick, UiPointer>(target, this, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    internal void Scroll(float notches) =>
        Delivery.Send<IScroll, float>(Delivery.Taker<IScroll>(Over), notches, static (handler, by) => handler.OnScroll(by));

    /// <summary>Leaves what the new hit is not inside of, then enters the hit and its ancestors, innermost first.</summary>
    internal void Hover(Entity? hit)
    {
        Over = hit;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var entity = hovered[i];
            if (hit?.IsInside(entity) == true) continue;

            hovered.RemoveAt(i);
            Delivery.Send<IPointerExit, UiPointer>(
                entity, this, static (handler, pointer) => handler.OnPointerExit(pointer), evenIfInactive: true);
        }
        for (var entity = hit; entity is not null; entity = entity.Parent)
        {
            if (hovered.Contains(entity)) continue;

            hovered.Add(entity);
            Delivery.Send<IPointerEnter, UiPointer>(entity, this, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    void EndPress()
    {
        var released = pressed;
        pressed = clicked = null;
        Delivery.Send<IPointerUp, UiPointer>(
            released, this, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfInactive: true);
    }
}
