namespace Marrowclatch.Game;

/// <summary>The texts and rows of the damage report.</summary>
public sealed class ReportPanel : Component
{
    static Dictionary<WeaponKey, string> RowLabels => field ??= Table.Read("report-labels",
        row => (row.Choice<WeaponKey>("weapon"), $"<size={row.Whole("size")}>{row.Text("label")}</size>")).ToDictionary();

    public required Row[] slots { get; init; }

    public required Label gunDamage { get; init; }

    public required Label totalDamage { get; init; }

    public required Label timeSurvived { get; init; }

    public required Label levelAchieved { get; init; }

    public required Label shellsGathered { get; init; }

    /// <summary>Art that stands in the middle of the room the rows leave below them, and waits while that is too small.</summary>
    public Image? filler { get; init; }

    /// <summary>Fills the rows from the top, each with a bar against the first, and hides the rest.</summary>
    public void ShowWeapons(IReadOnlyList<(WeaponKey Weapon, int Damage)> damages)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Root.On = index < damages.Count;
            if (!slot.Root.On) continue;

            var (weapon, damage) = damages[index];
            slot.Icon.Sprite = Sprites.Get($"icon_{weapon}");
            slot.Name.Text = LabelOf(weapon);
            slot.Number.Text = Stats.TextShortener(damage, smolDam: true);
            slot.Share.Value = (float)damage / damages[0].Damage;
        }

        if (filler is not null) PlaceFiller(filler, damages.Count);
    }

    void PlaceFiller(Image art, int rows)
    {
        var list = art.Entity.Parent!.Box.CanvasBounds;
        var lastRow = rows > 0 ? slots[Math.Min(rows, slots.Length) - 1].Root : gunDamage.Entity.Parent!;
        var (top, bottom) = (lastRow.Box.CanvasBounds.Min.Y, list.Min.Y);
        art.Entity.On = top - bottom >= art.Box.CanvasBounds.Size.Y;
        art.Entity.Position = new Vector2(list.Centre.X, (top + bottom) / 2);
    }

    static string LabelOf(WeaponKey weapon) => LanguageHandler.Instance?.CurrentLanguageType == LanguageType.English
        ? RowLabels[weapon]
        : $"<size=100>{LanguageHandler.Translate($"weapon_{weapon}")}:</size>";

    public sealed record Row(Entity Root, Image Icon, Label Name, Slider Share, Label Number);
}
