using ShopPopup = Marrowclatch.Game.NewShopPopup;

namespace Marrowclatch.Game;

// The popup over the shop tile that has the focus.
public sealed partial class Menu
{
    const float PopupFadeIn = 12, PopupFadeOut = -20;

    public ShopPopup? newShopPopup;

    /// <summary>The tile that the popup last jumped to, in <see cref="newShopUpgrades"/>; -1 before the first.</summary>
    /// <remarks>Kept from one visit to the next, so that the same tile focused again is followed without a jump.</remarks>
    public int currentSelectedUpgrade = -1;

    /// <summary>World units a second at which the popup follows its tile, fast enough to keep up with the drawer.</summary>
    public float popupMoveSpeed = 50;

    /// <summary>The interface measures in canvas units, of which a world unit spans this many.</summary>
    static readonly float CanvasUnitsPerWorldUnit = DrawList.CanvasSize.X / DrawList.ViewSize.X;

    /// <summary>How far the popup may move toward its tile in one physics step, in canvas units.</summary>
    public float PopupStep => popupMoveSpeed * CanvasUnitsPerWorldUnit * Clock.StepLength;

    /// <summary>Every physics step in the menu: puts the popup over the focused tile, and fades it in or out.</summary>
    public void NewShopPopup()
    {
        if (!newShopPopup.Exists())
        {
            newShopPopup = World.Find<ShopPopup>(includeInactive: true);
            return;
        }

        var popup = newShopPopup;
        var index = newShopUpgrades.FindIndex(static tile => tile.selected);
        if (index < 0)
        {
            if (popup.Alpha > 0) popup.Fade(PopupFadeOut);
            return;
        }

        var tile = newShopUpgrades[index];
        if (index != currentSelectedUpgrade)
        {
            currentSelectedUpgrade = index;
            popup.Position = tile.Position;
            Log.Info($"{tile.Position.X} :  popupPos = {popup.Position.X}");
        }

        popup.Position = popup.Position.Toward(tile.Position, PopupStep);
        if (popup.Alpha < 1) popup.Fade(PopupFadeIn);

        // A closed drawer keeps no tile in focus.
        if (shopMoverRef.open) return;

        tile.selected = false;
        popup.Fade(PopupFadeOut);
    }
}
