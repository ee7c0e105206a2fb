/*
 * Builds a sliding board with a row of weapon slots above eight stat lines, and a tab that opens
 * and closes it. AddSlot and AddLine return the parts that change during play, and Build hands
 * these to a StatPanelController on the holder, which outlives the panel's being hidden. The panel
 * is placed last, at the controller's resting position.
 */
namespace Marrowclatch.Game;

/// <summary>Builds the stat panel.</summary>
public static class StatPanelArt
{
    const float Width = 840, Height = 880;

    /// <summary>How far the right edge lies from the point that slides: it just shows while the panel peeks.</summary>
    const float RightReach = 383;

    const float SlotPitch = 148;
    const float PipWidth = 18.75f, PipHeight = 37.5f, PipGap = 6.25f;
    const float LinePitch = 68;
    const float LineSway = 0.04f;

    /// <summary>The lines are written large and scaled down, which leaves room for larger sizes within them.</summary>
    const float LineSize = 130, LineScale = 0.3f;

    /// <summary>
    /// The position in this list is both the row on the board and the index in the controller's
    /// statTexts, so a change of order here moves the texts as well.
    /// </summary>
    static readonly string[] LineIcons =
    [
        "icon_maxHP", "icon_hpReg", "icon_card_speed", "icon_cooldown", "icon_armor", "icon_card_damage", "icon_strength",
        "icon_moveSpeed",
    ];

    public static void Build(UiRect hud)
    {
        var holder = hud.AddBox("Stat Panel");
        var panel = holder.AddBox("Panel").Sized(Width, Height).Hidden();
        var tab = panel.AddImage("Tab", UiSkin.Button).Sized(104, 168).Docked(Anchor.Right, 88).AsButton().Clicking();
        tab.AddImage("Arrow", UiSkin.Arrow).At(tab.Box.Bounds.Centre.X + 6, 4);

        // The first card screen brings the tab out.
        tab.Entity.On = false;
        var board = panel.AddImage("Board", "ui_panel").Sized(Width, Height).ClickThrough();

        var controller = holder.Entity.Add(new StatPanelController
        {
            panelTransform = panel,
            hidableButton = tab,
            weaponSpawnedLevels = [.. Enumerable.Range(0, Upgrade.MostWeapons).Select(slot => AddSlot(board, slot))],
            statTexts = [.. LineIcons.Select((icon, row) => AddLine(board, icon, row))],
        });
        tab.Clicked += controller.OpenClosePanel;

        // The pivot is the point that slides. At 1 - 383 / 840, about 0.544 of the width, it
        // leaves 383 to its right and 457 to its left, and AnchoredPosition then places that
        // point.
        panel.Docked(Anchor.Left).Pivoted(new Vector2(1 - RightReach / Width, 0.5f));
        panel.AnchoredPosition = new Vector2(StatPanelController.AwayX, 0);
    }

    static StatPanelController.LevelHolder AddSlot(Image board, int slot)
    {
        // The halving is done in whole numbers, so an odd count is centred: five slots would stand
        // at -296, -148, 0, 148 and 296.
        var frame = board.AddImage("Slot", "ui_tile").Sized(132, 132).At((slot - Upgrade.MostWeapons / 2) * SlotPitch, 320);
        // Pips are made for the highest level at once, and the LevelHolder keeps them in order
        // from left to right.
        var pips = Enumerable.Range(0, StatPanelController.currentHighestLevel).Select(j => SortLevels(frame, j));
        return new(frame.AddImage("Icon", "icon_flySwatter"), [.. pips]);
    }

    /// <summary>Places a slot's pip <paramref name="j"/>: the row is centred under the slot.</summary>
    static Image SortLevels(Image slot, int j) => slot.AddImage("Pip", "panel_pip").Sized(PipWidth, PipHeight).At(
        (PipWidth + PipGap) * (j - StatPanelController.currentHighestLevel / 2), -(slot.Box.Height + PipHeight) / 2 - PipGap);

    static Label AddLine(Image board, string icon, int row)
    {
        // Odd rows get a fill of zero alpha rather than none, because the stripe also carries the
        // row's icon and label.
        var stripe = board.AddFill("Line", Palette.Of('k').WithAlpha(row % 2 == 0 ? 0.6f : 0));
        stripe.Sized(Width - 112, LinePitch).At(0, 140 - row * LinePitch);
        stripe.AddImage("Icon", icon, Image.UsualPixelSize / 2).Docked(Anchor.Left, 16);

        var label = stripe.AddLabel("Text", "", LineSize).Aligned(TextAlign.Left);
        // Dividing by LineScale cancels the scaling set below. The stripe is 728 wide, so the
        // label is about 2107 wide before scaling and 632 after it, and its letters shrink from
        // 130 to 39.
        label.Sized((stripe.Box.Width - 96) / LineScale, LinePitch / LineScale).At(40, 0);
        label.Entity.LocalScale = new Vector2(LineScale);
        return label.With(new TextBouncer { wave = true, maxHeight = LineSway });
    }
}
