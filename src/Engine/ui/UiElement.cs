namespace Marrowclatch.Engine;

/// <summary>A component that lives in a rectangle on the canvas.</summary>
public abstract class UiElement : Component
{
    public UiRect Box => field ??= Entity.Box;
}

/// <summary>Hides whatever its descendants draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class UiMask : UiElement;

/// <summary>Fades, locks or lets the pointer through its entity and everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool CatchesPointer { get; set; } = true;
}
