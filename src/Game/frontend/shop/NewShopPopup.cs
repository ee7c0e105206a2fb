namespace Marrowclatch.Game;

/// <summary>Fades in over the shop tile that has the focus, with its title and description.</summary>
/// <remarks>
/// It stands beside the drawer, not in it, and <see cref="Menu.NewShopPopup"/> moves it: it jumps to a tile that takes the
/// focus and then follows that tile at its own pace.
/// </remarks>
public sealed class NewShopPopup : Component
{
    (ShopUpgrade? Tile, int Level) described;

    public required UiGroup childPop { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public float Alpha => childPop.Alpha;

    static Menu menu => Menu.sharedMenuAccess;

    /// <summary>Changes the visibility by <paramref name="rate"/> a second, over one physics step.</summary>
    public void Fade(float rate) => childPop.Alpha += rate * Clock.StepLength;

    protected override void OnStep()
    {
        // Drawn over the tiles, and over whatever else was put on the screen after it.
        if (Entity.Parent is { } parent && parent.Children[^1] != Entity) Entity.BringToFront();

        var tile = menu.newShopUpgrades.Find(static tile => tile.selected);
        if (tile is null) described = default;
        else if (described != (tile, tile.currentLvl)) Describe(tile);
    }

    void Describe(ShopUpgrade tile)
    {
        described = (tile, tile.currentLvl);
        (title.Text, description.Text) = (tile.Item.title, tile.Item.Describe(tile.Stat));
    }
}
