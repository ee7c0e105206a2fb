namespace Marrowclatch.Game;

/// <summary>Fades in over the shop tile that has the focus, with its title and description.</summary>
/// <remarks>It is a child of the drawer, so it keeps up with its tile while that slides.</remarks>
public sealed class NewShopPopup : Component
{
    const float FadeIn = 12, FadeOut = -20;

    (ShopUpgrade? Tile, int Level) described;

    public required UiGroup childPop { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    static Menu menu => Menu.sharedMenuAccess;

    protected override void OnStep()
    {
        var tile = menu.newShopUpgrades.Find(static tile => tile.selected);
        if (!menu.shopMoverRef.open) tile?.selected = false;

        var shown = tile is { selected: true };
        childPop.Alpha = Maths.Clamp01(childPop.Alpha + (shown ? FadeIn : FadeOut) * Clock.StepLength);
        if (!shown) described = default;
        else if (described != (tile, tile!.currentLvl)) Describe(tile);
    }

    void Describe(ShopUpgrade tile)
    {
        described = (tile, tile.currentLvl);
        Position = tile.Position;
        Log.Info($"{tile.Position.X} :  popupPos = {Position.X}");
        (title.Text, description.Text) = (tile.Item.title, tile.Item.Describe(tile.Stat));
    }
}
