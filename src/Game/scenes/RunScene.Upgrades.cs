/*
 * Builds the slots, the icons and the Upgrade component that runs the level-up choice. AddUpgrades
 * puts slots and icons into the hud first, then the backdrop, then makes Upgrade with all its
 * parts, among them the rope, which hangs in the backdrop. Slots are laid out by AddSlotRow, and
 * the icons wait hidden until needed.
 */
namespace Marrowclatch.Game;

public static partial class RunScene
{
    const float WeaponSlotSide = 112;
    const float BuffSlotSide = 60;
    const float SlotGap = 8;

    /// <summary>Under the experience bar.</summary>
    static readonly Vector2 SlotsCorner = new(-1256, 636);

    static void AddUpgrades(UiRect hud)
    {
        // One weapon slot and a gap lower: 636 - 120 = 516.
        var buffCorner = SlotsCorner - new Vector2(0, WeaponSlotSide + SlotGap);
        var weaponSlots = AddSlotRow(hud, "Weapon Slots", Upgrade.MostWeapons, SlotsCorner, WeaponSlotSide);
        var buffSlots = AddSlotRow(hud, "Buff Slots", Enum.GetValues<BuffKey>().Length, buffCorner, BuffSlotSide);

        // Buffs come late in a run: nine empty slots would only be in the way until then.
        foreach (var slot in buffSlots) slot.On = false;
        // Sprites are found by enum name, so a new weapon or buff key needs an icon of that name.
        // The prefix B_ keeps the buffs' entities apart from the weapons'.
        foreach (var key in Enum.GetNames<WeaponKey>()) AddSlotIcon(hud, $"{key}_Icon", key, Image.UsualPixelSize);
        foreach (var key in Enum.GetNames<BuffKey>()) AddSlotIcon(hud, $"B_{key}_Icon", key, Image.UsualPixelSize / 2);

        var backdrop = AddLevelUpBackdrop(hud);
        // The button actions look up Upgrade.instance at the click, as the object does not exist
        // yet when the buttons are made.
        new Entity("Upgrade").Add(new Upgrade
        {
            slots = weaponSlots,
            b_Slots = buffSlots,
            ropeLight = AddLightRope(backdrop),
            spawnedCardShine = AddCardShine(hud),
            RerollButton = AddCardButton(hud, "RerollButton", "card_icon_reroll", -1, () => Upgrade.instance.Reroll()),
            SkipButton = AddCardButton(hud, "SkipButton", "card_icon_skip", 1, () => Upgrade.instance.Skip()),
            upgradeBlocker = AddCardBlocker(hud),
        });
    }

    /// <summary>
    /// The corner is the row's top left, while slots are placed by their centres. Weapon slots
    /// therefore stand at x = -1256 + 56 = -1200, then -1080, each at y = 636 - 56 = 580.
    /// </summary>
    static Entity[] AddSlotRow(UiRect hud, string name, int count, Vector2 corner, float side)
    {
        var row = hud.AddBox(name).ClickThrough();
        return [.. Enumerable.Range(0, count).Select(i => row.AddImage("Slot", "ui_hud_plate").Sized(side, side)
            .At(corner.X + side / 2 + i * (side + SlotGap), corner.Y - side / 2).Entity)];
    }

    /// <summary>
    /// Parked at twice the height of the canvas's upper edge, so it is out of view even before it
    /// is placed.
    /// </summary>
    static void AddSlotIcon(UiRect hud, string name, string key, float pixelSize) =>
        hud.AddImage(name, $"icon_{key}", pixelSize).At(0, Canvas.Area.Max.Y * 2).ClickThrough().Tagged(Tags.Icon).Hidden();
}
