namespace Marrowclatch.Engine;

/// <summary>The pointer came over the entity or one of its descendants.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(UiPointer pointer);
}

/// <summary>The pointer left, or the entity was switched off under it: nothing stays hovered.</summary>
public interface IPointerExit
{
    void OnPointerExit(UiPointer pointer);
}

/// <summary>A press. Like clicks, drags and the wheel, it goes to the nearest entity at or above the hit that takes it.</summary>
public interface IPointerDown
{
    void OnPointerDown(UiPointer pointer);
}

/// <summary>The press that began on the entity ended, wherever the pointer is now.</summary>
public interface IPointerUp
{
    void OnPointerUp(UiPointer pointer);
}

/// <summary>A press began and ended on the entity.</summary>
public interface IPointerClick
{
    void OnPointerClick(UiPointer pointer);
}

/// <summary>The pointer moved during a press that began on the entity.</summary>
public interface IDrag
{
    void OnDrag(UiPointer pointer);
}

/// <summary>The wheel turned over the entity; away from the player is positive.</summary>
public interface IScroll
{
    void OnScroll(float notches);
}

/// <summary>The entity became the selection.</summary>
public interface ISelect
{
    void OnSelect();
}

/// <summary>The entity lost the selection, even if it has been switched off meanwhile.</summary>
public interface IDeselect
{
    void OnDeselect();
}

/// <summary>Return or the pad's south button went down while the entity was selected.</summary>
public interface ISubmit
{
    void OnSubmit();
}

/// <summary>A step up, down, left or right, as a unit vector, while the entity was selected.</summary>
public interface IMove
{
    void OnMove(Vector2 direction);
}
