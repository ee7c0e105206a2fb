namespace Marrowclatch.Game;

/// <summary>Makes the shop drawer peek out while its arrow is pointed at.</summary>
public sealed class NewShopArrow(NewShopMover shop) : Component, IPointerEnter, IPointerExit
{
    public void OnPointerEnter(UiPointer pointer) => shop.hovered = true;

    public void OnPointerExit(UiPointer pointer) => shop.hovered = false;
}
