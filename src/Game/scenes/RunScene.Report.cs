/*
 * Builds the hidden report screen and returns the ReportPanel that fills it. AddReport reads the
 * chosen hero and gun from the menu while building, so the choice must be made before the scene
 * is. AddFigure and AddReportRow lay out captions, icons and bars but leave the values blank, and
 * the labels go to ReportPanel. AddReportLine places the gun's line and the weapons' lines on one
 * grid, with the gun in row 0.
 */
namespace Marrowclatch.Game;

// The damage report: the hero and the run's figures on the left, the gun and the weapons on the right.
public static partial class RunScene
{
    /// <summary>
    /// With the gun's line this makes eight. The last starts at 32 + 7 * 112 = 816 and ends at 920,
    /// inside the inset's height of 952, so one more would not fit.
    /// </summary>
    const int ReportRows = 7;
    const float ReportRowWidth = 1320, ReportRowPitch = 112;
    const float SnapshotPixel = 5;
    /// <summary>
    /// The three plates start 448, 612 and 776 below the top; the last ends at 924 of 952, so a
    /// fourth needs a smaller pitch or photo.
    /// </summary>
    const float FiguresTop = -448, FigurePitch = 164;
    const float CrestShade = 0.25f;

    /// <summary>
    /// The window rises from 1440 below its place, overshoots by 32 and settles. The animator sits
    /// on the screen, so the name given to On must match the child window's name.
    /// </summary>
    static readonly Animation ReportEntry = new Animation("Report", 0.45f).On("Window").Eased()
        .Move((0, new Vector2(0, -1440)), (0.32f, new Vector2(0, 32)), (0.45f, new Vector2(0, 0)));

    static ReportPanel AddReport(Canvas canvas)
    {
        var menu = Menu.sharedMenuAccess;
        var screen = canvas.AddFill("DamageReport", Palette.Of('k').WithAlpha(0.45f)).Hidden();
        var window = screen.AddWindow("Window", "report_title", 2240, 1240);
        screen.With(new Animator(ReportEntry) { RealTime = true });
        // Stats.instance is read at the click and not now, because this report is built while its
        // Stats object is still being put together.
        window.AddMenuButton("BackToMenuButton", "report_back", "ui_icon_back", () => Stats.instance.BackToMenu(), "ui_button_go")
            .At(776, -514);

        var figures = window.AddImage("Figures", "ui_inset").Sized(704, 952).Docked(Anchor.TopLeft, 64, -104);
        // A negative selection counts as the first character.
        var hero = menu.characters[Math.Max(0, menu.characterselected)].Name;
        AddSnapshot(figures, hero);

        var damages = window.AddImage("Damages", "ui_inset").Sized(ReportRowWidth + 56, 952).Docked(Anchor.TopRight, -64, -104);

        // The neighbourhood watch's crest fills what a short list leaves bare.
        var crest = damages.AddImage("Crest", "select_crest").Tinted(Color.White.WithAlpha(CrestShade)).ClickThrough();
        // Made after the crest, as the weapon rows are, so that the lines cover it.
        var gunRow = AddReportLine(damages, "Gun", 0, "ui_paper");
        // The gun's number counts from 1, so 3 means gunList[2], and 0 or less falls back to the
        // first gun. The name becomes part of a sprite's name: hyphens go and letters turn small,
        // so "Two-Tone" would need gun_twotone_picture.
        var gun = menu.gunList[Math.Max(1, menu.gunSelected) - 1].Name.Replace("-", "").ToLowerInvariant();
        gunRow.AddImage("Picture", $"gun_{gun}_picture").Docked(Anchor.Left, 12, 0);
        var gunDamage = gunRow.AddLabel("Text", "", 50).Sized(900, 64).Docked(Anchor.Left, 232, 0).Aligned(TextAlign.Left);
        gunDamage.Inked();

        // The foot's middle is left free: medals are announced there.
        var purse = window.AddImage("Purse", "ui_inset").Sized(608, 116).Docked(Anchor.BottomLeft, 64, 48);
        purse.AddImage("Shell", "ui_shell", pixelSize: 6).Docked(Anchor.Left, 20, 0);
        // The rows count from 1 because the gun's line has taken place 0.
        return screen.Entity.Add(new ReportPanel
        {
            slots = [.. Enumerable.Range(1, ReportRows).Select(row => AddReportRow(damages, row))],
            gunDamage = gunDamage,
            filler = crest,
            timeSurvived = AddFigure(figures, "report_time", 0),
            levelAchieved = AddFigure(figures, "report_level", 1),
            totalDamage = AddFigure(figures, "report_total", 2),
            shellsGathered = purse.AddLabel("Text", "", 50).Sized(484, 100).Docked(Anchor.Left, 108, 0)
                .Aligned(TextAlign.Left).Tinted(Palette.Of('Y')),
        });
    }

    /// <summary>The hero's photo as the character screen pins it up, with the name written in its white margin.</summary>
    static void AddSnapshot(Image figures, string hero)
    {
        // Both sprite names are built from the hero's name, so renaming a character means renaming
        // its photo and portrait too. The invariant form gives the same key whatever the machine's
        // language.
        var key = hero.ToLowerInvariant();
        var photo = figures.AddImage("Photo", $"select_photo_{key}", SnapshotPixel).Docked(Anchor.Top, 0, -24);
        // The portrait again, two of its pixels (10 units) to the right, and added first so that
        // it falls behind.
        photo.AddImage("Shadow", $"{key}_portrait", SnapshotPixel).Docked(Anchor.Centre, 2 * SnapshotPixel, 8 * SnapshotPixel)
            .Tinted(Color.Grey(0, 0.25f));
        photo.AddImage("Portrait", $"{key}_portrait", SnapshotPixel).Docked(Anchor.Centre, 0, 8 * SnapshotPixel);
        photo.AddLabel("Name", hero, 50).Sized(photo.Box.Width - 40, 64).Docked(Anchor.Bottom, 0, 4).Inked();
    }

    /// <summary>
    /// Returns only the label for the value; the caption is translated text and needs no further
    /// care.
    /// </summary>
    static Label AddFigure(Image figures, string captionKey, int row)
    {
        var plate = figures.AddImage("Plate", "ui_hud_plate").Sized(640, FigurePitch - 16)
            .Docked(Anchor.Top, 0, FiguresTop - row * FigurePitch);
        plate.AddText(captionKey, 600, 48).Docked(Anchor.Top, 0, -6).Tinted(Palette.Of('T'));
        return plate.AddLabel("Figure", "", 140).Sized(600, 92).Docked(Anchor.Bottom, 0, 4);
    }

    static Image AddReportLine(Image damages, string name, int row, string plate = "ui_hud_plate") =>
        damages.AddImage(name, plate).Sized(ReportRowWidth, ReportRowPitch - 8).Docked(Anchor.Top, 0, -32 - row * ReportRowPitch);

    /// <summary>
    /// From the left, the name takes 128 to 608, the bar 648 to 1088 and the number 1100 to 1300.
    /// The icon starts with no sprite, and the cast on its null says which AddImage is meant.
    /// </summary>
    static ReportPanel.Row AddReportRow(Image damages, int row)
    {
        var line = AddReportLine(damages, "Place", row);
        line.AddImage("Socket", "ui_inset").Sized(96, 96).Docked(Anchor.Left, 12, 0);

        // A weapon that was never held leaves no empty row behind.
        return new ReportPanel.Row(
            line.Entity,
            line.AddImage("Icon", (Sprite?)null).Sized(96, 96).Docked(Anchor.Left, 12, 0),
            line.AddLabel("Name", "").Sized(480, 56).Docked(Anchor.Left, 128, 0).Aligned(TextAlign.Left),
            line.AddBar("Share", Palette.Of('O')).Sized(440, 40).Docked(Anchor.Right, -232, 0),
            line.AddLabel("Number", "", 50).Sized(200, 64).Docked(Anchor.Right, -20, 0).Aligned(TextAlign.Right));
    }
}
