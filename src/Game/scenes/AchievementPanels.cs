namespace Marrowclatch.Game;

/// <summary>The achievements menu's frame and detail panel, and the popup that announces a medal.</summary>
public static class AchievementPanels
{
    public const float MedalSide = 128;
    public const float Margin = 15;

    /// <summary>Nine to a row fit the 26 medals in three rows, which leaves the menu's foot for the details.</summary>
    public const int MedalsPerRow = 9;

    /// <summary>A case and the gap beside it.</summary>
    public const float CasePitch = 188;

    const float Width = MedalsPerRow * CasePitch + 2 * Margin, Height = 880;
    const float DetailsHeight = 236;

    const float TextSize = 45, TitleSize = 55;
    const float PopupTime = 3.6f;

    static readonly Vector2 PopupHidden = new(0, -120);
    static readonly Vector2 PopupShown = new(0, 152);

    static readonly Animation PopupRise = new Animation("Announce", PopupTime).Eased()
        .Move((0, PopupHidden), (0.25f, PopupShown * 1.2f), (0.4f, PopupShown), (3.2f, PopupShown), (3.5f, PopupHidden))
        .At<Image>(0.1f, _ => Menu.sharedMenuAccess.PlayEffect(Sounds.Get("achievement")))
        .At<Image>(PopupTime, card => card.Entity.Parent!.Destroy())
        .On("icon").Scale((0.2f, 0), (0.45f, 1.4f), (0.65f, 1));

    public static readonly Template achievementPopup = new("Achievement Popup", root =>
    {
        var card = root.Box.ClickThrough().AddImage("ObToMove", "ui_panel").Sized(880, 216).At(0, PopupHidden.Y);
        card.AddImage("icon", sprite: (Sprite?)null).Sized(MedalSide, MedalSide).At(-336, 0);
        card.AddLabel("title", "", 50).Sized(652, 60).At(78, 48).Aligned(TextAlign.Left).Tinted(UiSkin.ChosenText);
        card.AddLabel("description", "").Sized(652, 96).At(78, -30).Aligned(TextAlign.Left);
        card.With(new Animator(PopupRise) { RealTime = true });
    });

    public static void AddMenu(Canvas canvas)
    {
        canvas.AddShade("BackingMenu");
        var window = canvas.AddBox("AchievementMenu").Sized(Width, Height).Hidden();

        // The medals fill the menu to its edges, so the frame and its ribbon stand further out.
        window.AddWindow("backButtonBackground", "menu_achievements", Width + 64, Height + 120).At(0, 24)
            .AddCornerBack(clicked: null);

        // The details cover this foot once a medal is picked.
        var foot = window.AddImage("Foot", "ui_inset").Sized(Width - 2 * Margin, DetailsHeight).Docked(Anchor.Bottom, 0, Margin);
        foot.AddText("medals_hint", Width - 200, DetailsHeight - 40).Tinted(Palette.Of('3'));
    }

    /// <summary>The hidden panel at the menu's foot. Its children are placed from the middle of its lower edge.</summary>
    public static Entity AddDetails(UiRect window)
    {
        var (width, height) = (window.Width - 2 * Margin, DetailsHeight);
        var panel = window.AddImage("Achievement Stat Pullup", "ui_panel_small").Sized(width, height)
            .Docked(Anchor.Bottom, 0, Margin).Hidden();
        var medalX = (height - width) / 2;
        panel.AddImage("icon", sprite: (Sprite?)null).Sized(MedalSide, MedalSide).At(medalX, height / 2);
        panel.AddLabel("title", "", TitleSize).Sized(width - 2 * height, 60).Pivoted(Anchor.Top).At(0, height - 10)
            .Tinted(UiSkin.ChosenText);
        panel.AddLabel("description", "", TextSize).Sized(width - 2 * height, 64).Pivoted(Anchor.Top).At(0, height - 76);
        panel.AddImage("bool", UiSkin.Checkbox).Sized(64, 64).At(width / 2 - height / 4, height / 2)
            .AddImage("Mark", UiSkin.Check);
        panel.AddBar("progress", UiSkin.Accent).Sized(700, 60).At(0, 52);
        panel.AddLabel("prog_text", "", TextSize).At(0, 54);
        return panel.Entity;
    }
}
