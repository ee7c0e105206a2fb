namespace Marrowclatch.Game;

/// <summary>An entry of a <see cref="UIHeightAdjustedElements"/> list, which grows while it is hovered or steered to.</summary>
public sealed class ContentFitter : UiElement, IPointerEnter, IPointerExit, ISelect, IDeselect
{
    public float sizeMultOnHover = 1;

    /// <summary>The pointer, or the keys, are on this entry.</summary>
    public bool currentlyTargeted;

    /// <summary>The height follows the hover, and not the list's equal share.</summary>
    internal bool forcedSize;

    /// <summary>The height from which the entry is easing, taken when any entry of its list was last entered or left.</summary>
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

    protected override void OnStart() => baseSize = Box.Size;

    /// <summary>Every list eases anew, from the heights its entries have now; a sibling without a fitter is passed over.</summary>
    void Target(bool targeted)
    {
        currentlyTargeted = forcedSize = targeted;
        UIHeightAdjustedElements.timer = 0;
        foreach (var sibling in Entity.Parent?.Children ?? [])
        {
            if (sibling.Get<ContentFitter>() is { } fitter) fitter.currentHeight = fitter.Box.Height;
        }
    }
}
