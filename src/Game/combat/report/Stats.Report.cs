/*
 * Gathers the run's weapon tallies into a sorted list and shows them on the panel, after a death
 * or a survived run. ReadGunName runs at the start, since FillReport needs the gun's label.
 * DamageReport then saves, fills and opens the panel once. BackToMenu and the closing of the
 * window both lead to PayShells, which pays nothing until that report is finished.
 */
using System.Globalization;

namespace Marrowclatch.Game;

// The damage report, and the way back to the menu with the run's shells.
public sealed partial class Stats
{
    const double Thousand = 1e3, Million = 1e6, Billion = 1e9;

    /// <summary>What the name of a copy adds to its template's.</summary>
    const string CopyMark = "(Clone)";

    readonly List<(WeaponKey Weapon, int Damage)> damages = [];
    string gunName = "";
    bool paid;

    public required ReportPanel report { get; init; }

    public Entity damageReportObject => report.Entity;

    public bool finishedDamageReport { get; private set; }

    /// <summary>"1.5K" in the small form and "1.5 K" in the large one, which also keeps more decimals.</summary>
    public static string TextShortener(double input, bool smolDam) => input switch
    {
        0 => "0",
        < 1 or > Billion => "",
        <= Thousand => Rounded(input, 0),
        <= Million when smolDam => Rounded(input / Thousand, 1) + "K",
        _ when smolDam => Rounded(input / Million, 1) + "M",
        <= 10 * Thousand => Rounded(input / Thousand, 3) + " K",
        <= Million => Rounded(input / Thousand, 2) + " K",
        _ => Rounded(input / Million, 3) + " M",
    };

    /// <summary>Saves, then fills and shows the report. Asking again changes nothing.</summary>
    public void DamageReport()
    {
        if (finishedDamageReport) return;

        Log.Guard("error in damage report saving: exception = ", menuAccess.SaveNow);
        Log.Guard("error when adding damages in damage report: exception = ", AddDamages);
        // Has to come before FillReport, because ShowWeapons measures each bar against the first
        // row: 300 and 150 give bars of 1 and 0.5.
        Log.Guard("error while sorting damages in damage report: exception = ", DamageSorter);
        damageReportObject.On = true;
        damageReportObject.BringToFront();
        Log.Guard("error while doing the rest of the damage report: exception = ", FillReport);
        menuAccess.RestrictNavigation(damageReportObject);
        finishedDamageReport = true;
    }

    public void BackToMenu()
    {
        PayShells();
        Scenes.Load(0);
    }

    static string Rounded(double number, int decimals) => Math.Round(number, decimals).ToString(CultureInfo.InvariantCulture);

    static string Unit(string key) => $"<size=100> {LanguageHandler.Translate(key)}</size>";

    void ReadGunName()
    {
        Log.Info("Gun Name Start To Grab");
        // The held gun's name goes only to the log; the label below comes from the menu's
        // selection.
        if (World.Tagged(Tags.Gun)?.Name is { } held)
        {
            Log.Info($"{held}___ part one");
            var at = held.IndexOf(CopyMark, StringComparison.Ordinal);
            Log.Info($"{(at < 0 ? held : held.Remove(at, CopyMark.Length))}___ part two");
        }

        // The selection counts from 1, and anything lower also means the first gun: 0 and 1 read
        // index 0, 3 reads index 2.
        var title = menuAccess.gunList[Math.Max(1, menuAccess.gunSelected) - 1].Name;
        gunName = LanguageHandler.Translate($"gun_{title}_title") + ": ";
    }

    /// <summary>
    /// IsActive lets in only tallies of 1 or more, so ShowWeapons does not divide by zero; with
    /// none the list stays empty.
    /// </summary>
    void AddDamages() => damages.AddRange(Enum.GetValues<WeaponKey>().Where(IsActive).Select(weapon => (weapon, this[weapon])));

    void DamageSorter() => damages.Sort((first, second) => second.Damage.CompareTo(first.Damage));

    void FillReport()
    {
        var clock = UITimer.instance;
        report.ShowWeapons(damages);
        report.gunDamage.Text = $"{gunName} - {TextShortener(damageControllableGun, smolDam: false)} "
            + LanguageHandler.Translate("report_damage");
        report.totalDamage.Text = TextShortener(damageTotal, smolDam: false);
        report.timeSurvived.Text = $"{clock.minutes}{Unit("report_minutes")}  {clock.seconds}{Unit("panel_second")}";
        report.levelAchieved.SetNumber(scriptAccess.level);
        report.shellsGathered.Text = $"{LanguageHandler.Translate("report_shells")} {scriptAccess.shellAmount}";
    }

    /// <summary>Pays once, when the report is left by its button or by closing the window.</summary>
    void PayShells()
    {
        if (paid || !finishedDamageReport) return;

        paid = true;
        menuAccess.shellCount += (int)scriptAccess.shellAmount;
        Log.Info($"{menuAccess.shellCount} : {scriptAccess.shellAmount}");
        // DamageReport saved before the shells were added, so the new count needs a save of its
        // own.
        menuAccess.SaveNow();
    }
}
