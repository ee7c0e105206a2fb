using System.Globalization;

namespace Marrowclatch.Game;

// What the panel shows: the weapons with their levels, and the player's stats.
public sealed partial class StatPanelController
{
    /// <summary>A pip for each level after the first.</summary>
    public const int currentHighestLevel = CardLevelHandler.LevelCount - 1;

    const float BaseCritFactor = 1.75f;

    static readonly Color Vacant = Color.Grey(0.05f, alpha: 0.5f);

    public required LevelHolder[] weaponSpawnedLevels { get; init; }

    public required Label[] statTexts { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;

    /// <summary>Up to seven figures, with a point only where it is needed, unless the line asks for a fixed number of decimals.</summary>
    static string Number(float value, string format = "G7") => value.ToString(format, CultureInfo.InvariantCulture);

    static string Line(string key, string value) => $"{LanguageHandler.Translate(key)}: <size=200>{value}</size>";

    static string RateLine(string key, float value) =>
        Line(key, $"{Number(value, "0.00")}/") + LanguageHandler.Translate("panel_second");

    /// <summary>The buff's share of a hit, and the shop's flat amount.</summary>
    static string Armor()
    {
        List<string> parts = [];
        if (Upgrade.instance.armorEffect is var effect and > 0) parts.Add($"{Number(100 - 100 * effect)}%");
        if (menuAccess.ArmorAdd > 0) parts.Add(Number(menuAccess.ArmorAdd));
        return parts.Count == 0 ? "-" : string.Join(" & ", parts);
    }

    void CheckForDetails()
    {
        SortAllLevels();
        SetTexts();
        EnableTextBouncers(true);
    }

    /// <summary>The lines sway only while they can be seen.</summary>
    void EnableTextBouncers(bool active)
    {
        foreach (var bouncer in panelOb.GetAllBelow<TextBouncer>(includeInactive: true)) bouncer.Enabled = active;
    }

    void SortAllLevels()
    {
        foreach (var (slot, (icon, pips)) in weaponSpawnedLevels.Index())
        {
            var sprite = Upgrade.instance.iconsActive.ElementAtOrDefault(slot)?.Need<Image>().Sprite;
            var level = Upgrade.instance.GrabIconLevel(sprite).level;
            icon.Sprite = sprite ?? icon.Sprite;
            icon.Color = sprite is null ? Vacant : Color.White;
            foreach (var (index, pip) in pips.Index())
            {
                (pip.Sprite, pip.Color) = (Sprites.Get(index < level ? "panel_pip_lit" : "panel_pip"), icon.Color);
            }
        }
    }

    void SetTexts()
    {
        string[] lines =
        [
            Line("panel_max_hp", Number(Maths.Round(characterAccess.maxHealth))),
            RateLine("panel_hp_regen", characterAccess.healthRegen),
            Line("panel_max_stamina", Number(characterAccess.maxStamina)),
            RateLine("panel_stamina_regen", characterAccess.staminaRegen),
            Line("panel_armor", Armor()),
            Line("panel_crit_chance", Number(Augments.instance.critChance + characterAccess.luck)),
            Line("panel_crit_damage", $"{Number((menuAccess.CritDamAdd + BaseCritFactor) * 100)}%"),
            Line("panel_move_speed", Number(characterAccess.originalSpeed, "0.00")),
        ];
        foreach (var (label, line) in statTexts.Zip(lines)) label.Text = line;
    }

    /// <summary>A weapon's slot, and its level pips from left to right.</summary>
    public sealed record LevelHolder(Image icon, Image[] spawnedLevelSprites);
}
