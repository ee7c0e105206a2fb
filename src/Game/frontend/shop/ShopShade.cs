namespace Marrowclatch.Game;

/// <summary>Closes the shop at a click beside it, where every button is locked, the back button too.</summary>
public sealed class ShopShade(NewShopMover shop) : Component, IPointerClick
{
    public void OnPointerClick(UiPointer pointer)
    {
        if (shop.open) shop.OpenShop();
    }
}
