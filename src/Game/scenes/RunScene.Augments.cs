/*
 * Builds the augment choice of a run: a row of hidden tiles, the description panel and the panel
 * of totals. AddAugments adds the totals first, then creates the Augments component, whose
 * initialiser makes the tiles and after them the description, so the description lies over both.
 * Each tile's click goes to its own AugmentButton.
 */
namespace Marrowclatch.Game;

public static partial class RunScene
{
    const float AugmentTileSize = 288;

    /// <summary>Close enough to leave the last tile clear of the totals.</summary>
    const float AugmentSpacing = 384;

    /// <summary>
    /// Radius of the trigger circle on the Augments entity itself. The circle starts disabled and
    /// is handed over as nearbyCol.
    /// </summary>
    const float HealDamageReach = 6;

    static void AddAugments(Canvas canvas)
    {
        AddAugmentTotals(canvas);
        var entity = new Entity("Augments") { Tag = Tags.AugmentControl, Layer = Layers.Weapon };
        entity.Add(new Augments
        {
            Tiles = [.. Enumerable.Range(0, Augments.AugmentAmountToSelectFrom).Select(index => AddAugmentTile(canvas, index))],
            DisplayOb = AddAugmentDisplay(canvas),
            nearbyCol = entity.Add(new CircleCollider { Radius = HealDamageReach, IsTrigger = true, Enabled = false }),
        });
    }

    static AugmentButton AddAugmentTile(Canvas canvas, int index)
    {
        // Centres the row on 0 for any count. Three tiles would stand at -384, 0 and 384, and four
        // at -576, -192, 192 and 576; dividing by 2f keeps the half step that an even count needs.
        var x = (index - (Augments.AugmentAmountToSelectFrom - 1) / 2f) * AugmentSpacing;
        var tile = canvas.AddBox($"Augment {index}").Sized(AugmentTileSize, AugmentTileSize).At(x, Augments.startDist).Hidden();
        // The plate is 384 - 48 = 336 wide, more than the 288 of the tile, yet still 48 short of
        // its neighbour's plate.
        var plate = tile.AddImage("Plate", "ui_panel_small").Sized(AugmentSpacing - 48, 128).At(0, -204).ClickThrough();
        // Added before the frame so that it lies beneath, with the same sprite shifted right and
        // down.
        tile.AddImage("AugmentShadow", "ui_augment_common", pixelSize: 8).At(8, -16).Tinted(Color.Black.WithAlpha(0.45f));
        var frame = tile.AddImage("Frame", "ui_augment_common", pixelSize: 8);
        // The tile is a bare box with no picture, so the button takes the frame as its face.
        var button = tile.Entity.Add(new Button { Face = frame });
        // The first picture comes from the entry with the tile's own index, so AugmentTileData.All
        // must hold at least as many entries as there are tiles.
        var augmentButton = tile.Entity.Add(new AugmentButton
        {
            buttonNum = index,
            button = button,
            Picture = tile.AddImage("Picture", AugmentTileData.All[index].augmentDisplaySprite, pixelSize: 8),
            Title = plate.AddLabel("Name", "").Sized(AugmentSpacing - 84, 92),
        });
        tile.With(new Tracker { startSize = Vector2.One });
        // Connected last, since the AugmentButton needs the button to be made first and the click
        // needs the AugmentButton.
        button.Clicked += augmentButton.AddAdjustments;
        return augmentButton;
    }

    static AugmentDisplay AddAugmentDisplay(Canvas canvas)
    {
        var panel = canvas.AddImage("Augment Description", "ui_tooltip").Sized(880, 448).ClickThrough().Hidden();
        panel.AddFill("Rule", Color.White.WithAlpha(0.2f)).Sized(800, 4).At(0, 116);
        return panel.Entity.Add(new AugmentDisplay
        {
            displayTitle = panel.AddLabel("Title", "", Widgets.HeadingSize).Sized(600, 76).Aligned(TextAlign.Left).At(-100, 160),
            displayRarity = panel.AddLabel("Rarity", "", 30).Sized(196, 60).Aligned(TextAlign.Right).At(302, 156),
            displayDescription = panel.AddLabel("Description", "").Sized(800, 300).At(0, -44),
        });
    }

    static void AddAugmentTotals(Canvas canvas)
    {
        const float Width = 520, Height = 1000, Inset = 40, SideInset = 30;

        // How far the panel reaches right of the point that slides, which leaves it just inside the screen's edge.
        const float RightReach = 378;
        var panel = canvas.AddImage("Augment Totals", "ui_panel").Sized(Width, Height).ClickThrough();

        // With this pivot, the panel stands between the counters above it and the gun below.
        panel.Docked(Anchor.Right).Pivoted(new Vector2(1 - RightReach / Width, 0.572f));
        // Starts out of sight, at the position the controller defines. The pivot's x is 1 - 378 /
        // 520, about 0.27, so 142 of the panel's width lies left of the sliding point and 378
        // right of it.
        panel.Box.AnchoredPosition = AugmentStatShowController.OffScreen;
        panel.AddText("augment_totals", Width - 2 * SideInset, 64, size: 50).Docked(Anchor.Top, 0, -Inset)
            .Tinted(UiSkin.ChosenText);
        panel.AddFill("Rule", Color.White.WithAlpha(0.2f)).Sized(Width - 2 * SideInset, 4).Docked(Anchor.Top, 0, -Inset - 64);
        // The height is 1000 - 80 - 80 = 840. Standing 40 above the foot, the text ends 120 below
        // the top and so clears the rule, which begins at 104.
        var text = panel.AddLabel("Totals", "").Sized(Width - 2 * SideInset, Height - 2 * Inset - 80).Aligned(TextAlign.Left)
            .Docked(Anchor.Bottom, 0, Inset);
        // Keeps a long total on one line instead of breaking it into two.
        text.Wrap = false;
        panel.With(new AugmentStatShowController { statTextbox = text });
    }
}
