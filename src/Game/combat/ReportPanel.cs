/*
 * Holds the report's labels and weapon rows, which are handed in when it is created. ShowWeapons
 * fills the rows by position, so the order of the list is the order on screen.
 */
namespace Marrowclatch.Game;

/// <summary>The texts and rows of the damage report.</summary>
public sealed class ReportPanel : Component
{
    /// <summary>
    /// Read from the table on first use and then kept, with each label wrapped in its own text
    /// size.
    /// </summary>
    static Dictionary<WeaponKey, string> RowLabels => field ??= Table.Read("report-labels",
        row => (row.Choice<WeaponKey>("weapon"), $"<size={row.Whole("size")}>{row.Text("label")}</size>")).ToDictionary();

    public required Row[] slots { get; init; }

    public required Label gunDamage { get; init; }

    public required Label totalDamage { get; init; }

    public required Label timeSurvived { get; init; }

    public required Label levelAchieved { get; init; }

    public required Label shellsGathered { get; init; }

    /// <summary>Fills the rows from the top, each with a bar against the first, and hides the rest.</summary>
    public void ShowWeapons(IReadOnlyList<(WeaponKey Weapon, int Damage)> damages)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Root.On = index < damages.Count;
            // A row beyond the list stops here, before its index could overrun the damages.
            if (!slot.Root.On) continue;

            var (weapon, damage) = damages[index];
            slot.Icon.Sprite = Sprites.Has($"icon_{weapon}") ? Sprites.Get($"icon_{weapon}") : null;
            slot.Name.Text = RowLabels[weapon];
            slot.Number.Text = Stats.TextShortener(damage, smolDam: true);
            // The first weapon is the yardstick, so the caller puts the largest first: 200 and 50
            // give bars of 1 and 0.25. The cast keeps the fraction.
            slot.Share.Value = (float)damage / damages[0].Damage;
        }
    }

    public sealed record Row(Entity Root, Image Icon, Label Name, Slider Share, Label Number);
}
