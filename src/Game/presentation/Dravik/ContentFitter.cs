namespace Marrowclatch.Game;

/// <summary>An entry of a <see cref="UIHeightAdjustedElements"/> list, which grows while it is hovered or steered to.</summary>
public sealed class ContentFitter : UiElement, IPointerEnter, IPointerExit, ISelect, IDeselect
{
    public float sizeMultOnHover = 1;

    /// <summary>The height follows the hover, and not the list's equal share.</summary>
    internal bool forcedSize;

    /// <summary>The height from which the entry is easing.</summary>
    internal float currentHeight;

    Vector2 baseSize;

    internal float HoveredHeight => baseSize.Y * sizeMultOnHover;

    public void OnPointerEnter(UiPointer pointer) => Target(true);

    public void OnPointerExit(UiPointer pointer) => Target(false);

    public void OnSelect()
    {
        if (Menu.sharedMenuAccess.InNavigationMode) Target(true);
    }

    public void OnDeselect() => Target(false);

    protected override void OnCreate() => baseSize = Box.Size;

    void Target(bool targeted)
    {
        forcedSize = targeted;
        Entity.Parent?.Get<UIHeightAdjustedElements>()?.RestartEasing();
    }
}
