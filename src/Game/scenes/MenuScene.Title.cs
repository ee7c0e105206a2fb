namespace Marrowclatch.Game;

public static partial class MenuScene
{
    const float TitleColumn = -880;
    const float TitleButtonPitch = 132;

    static void AddTitle(Canvas canvas)
    {
        var picture = canvas.AddBox("Title").ClickThrough();
        picture.AddImage("Backdrop", "title_backdrop");
        picture.AddImage("Hero", "title_hero").At(560, -150).With(new Flipbook { Frames = Sprites.Frames("title_hero"), Fps = 2 });
        picture.AddImage("Foreground", "title_foreground").Docked(Anchor.Bottom, 0, 0);
        picture.AddImage("Logo", "logo").Docked(Anchor.TopLeft, 64, -56);
        picture.AddLabel("Version", "", 30).Sized(240, 48).Docked(Anchor.BottomRight, -24, 12).Aligned(TextAlign.Right).Tagged(Tags.Version);

        Button[] column =
        [
            canvas.AddMenuButton("PlayButton", "menu_play", "ui_icon_play", Menu.sharedMenuAccess.Play, "ui_button_go"),
            canvas.AddMenuButton("OptionsButton", "menu_options", "ui_icon_options"),
            canvas.AddMenuButton("AchievementsButton", "menu_achievements", "ui_icon_trophy"),
            canvas.AddMenuButton("ControlsButton", "menu_controls", "ui_icon_controls"),
            canvas.AddMenuButton("CreditsButton", "menu_credits", "ui_icon_credits"),
            canvas.AddMenuButton("ExitButton", "menu_exit", "ui_icon_exit", Menu.sharedMenuAccess.QuitGame, "ui_button_stop"),
        ];
        foreach (var (row, button) in column.Index()) button.At(TitleColumn, 190 - row * TitleButtonPitch);
    }
}
