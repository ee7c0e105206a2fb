namespace Marrowclatch.Game;

// The damage report: the hero and the run's figures on the left, the gun and the weapons on the right.
public static partial class RunScene
{
    const int ReportRows = 7;
    const float ReportRowWidth = 1320, ReportRowPitch = 112;

    static readonly Animation ReportEntry = new Animation("Report", 0.45f).On("Window").Eased()
        .Move((0, new Vector2(0, -1440)), (0.32f, new Vector2(0, 32)), (0.45f, new Vector2(0, 0)));

    static ReportPanel AddReport(Canvas canvas)
    {
        var menu = Menu.sharedMenuAccess;
        var screen = canvas.AddFill("DamageReport", Palette.Of('k').WithAlpha(0.45f)).Hidden();
        var window = screen.AddWindow("Window", "report_title", 2240, 1240);
        screen.With(new Animator(ReportEntry) { RealTime = true });
        window.AddMenuButton("BackToMenuButton", "report_back", "ui_icon_back", () => Stats.instance.BackToMenu(), "ui_button_go")
            .At(776, -514);

        var figures = window.AddImage("Figures", "ui_inset").Sized(704, 952).Docked(Anchor.TopLeft, 64, -104);
        var hero = menu.characters[Math.Max(0, menu.characterselected)].Name.ToLowerInvariant();
        var photo = figures.AddImage("Frame", "ui_paper").Sized(352, 432).Docked(Anchor.Top, 0, -24);
        photo.AddFill("Sky", Palette.Of('b')).Sized(296, 384).AddImage("Portrait", $"{hero}_portrait", pixelSize: 6);

        var damages = window.AddImage("Damages", "ui_inset").Sized(ReportRowWidth + 56, 952).Docked(Anchor.TopRight, -64, -104);
        var gunRow = AddReportLine(damages, "Gun", 0);
        var gun = menu.gunList[Math.Max(1, menu.gunSelected) - 1].Name.Replace("-", "").ToLowerInvariant();
        gunRow.AddImage("Picture", $"gun_{gun}_picture").Docked(Anchor.Left, 12, 0);

        // The foot's middle is left free: medals are announced there.
        var purse = window.AddImage("Purse", "ui_inset").Sized(608, 116).Docked(Anchor.BottomLeft, 64, 48);
        purse.AddImage("Shell", "ui_shell", pixelSize: 6).Docked(Anchor.Left, 20, 0);
        return screen.Entity.Add(new ReportPanel
        {
            slots = [.. Enumerable.Range(1, ReportRows).Select(row => AddReportRow(damages, row))],
            gunDamage = gunRow.AddLabel("Text", "", 50).Sized(900, 64).Docked(Anchor.Left, 232, 0).Aligned(TextAlign.Left),
            timeSurvived = AddFigure(figures, "report_time", 0),
            levelAchieved = AddFigure(figures, "report_level", 1),
            totalDamage = AddFigure(figures, "report_total", 2),
            shellsGathered = purse.AddLabel("Text", "", 50).Sized(484, 100).Docked(Anchor.Left, 108, 0)
                .Aligned(TextAlign.Left).Tinted(Palette.Of('Y')),
        });
    }

    static Label AddFigure(Image figures, string captionKey, int row)
    {
        var top = -476 - row * 152;
        figures.AddText(captionKey, 640, 48).Docked(Anchor.Top, 0, top).Tinted(Palette.Of('T'));
        return figures.AddLabel("Figure", "", 140).Sized(640, 92).Docked(Anchor.Top, 0, top - 48);
    }

    static Image AddReportLine(Image damages, string name, int row) => damages.AddFill(name, Color.White.WithAlpha(0.07f))
        .Sized(ReportRowWidth, ReportRowPitch - 8).Docked(Anchor.Top, 0, -32 - row * ReportRowPitch);

    static ReportPanel.Row AddReportRow(Image damages, int row)
    {
        var line = AddReportLine(damages, "Place", row);
        line.AddImage("Socket", "ui_inset").Sized(96, 96).Docked(Anchor.Left, 12, 0);
        var filled = line.AddBox("Weapon");
        return new ReportPanel.Row(
            filled.Entity,
            filled.AddImage("Icon", (Sprite?)null).Sized(96, 96).Docked(Anchor.Left, 12, 0),
            filled.AddLabel("Name", "").Sized(480, 56).Docked(Anchor.Left, 128, 0).Aligned(TextAlign.Left),
            filled.AddBar("Share", Palette.Of('O')).Sized(440, 40).Docked(Anchor.Right, -232, 0),
            filled.AddLabel("Number", "", 50).Sized(200, 64).Docked(Anchor.Right, -20, 0).Aligned(TextAlign.Right));
    }
}
