/*
 * Puts together the pause interface: touch button, pause box, stat panel, info book and the two
 * backdrops. One Pause component receives the box and backdrops, and its methods are what most of
 * the buttons call.
 */
namespace Marrowclatch.Game;

// The pause box, its backdrop and the touch button that opens it.
public static partial class RunScene
{
    static void AddPause(Canvas canvas, UiRect hud)
    {
        var touchButton = hud.AddImage("Pause Button", UiSkin.Button).Sized(140, 140).Docked(Anchor.TopRight, -32, -260);
        touchButton.Tagged(Tags.MobileButton).AddImage("Icon", "ui_icon_pause").Docked(Anchor.Centre, 0, 4);

        var backdrop = hud.AddFill("Dark Background", Color.Clear).Hidden();
        var box = hud.AddWindow("PauseBox", "pause_title", 720, 720).Hidden();
        StatPanelArt.Build(hud);
        var book = canvas.AddBox("InfoBook").Hidden();

        // Tall enough to cover the screen all the way up.
        var bookBackdrop = book.AddFill("Background", Color.Clear).Sized(canvas.Width, 3 * canvas.Height);
        // The box and both backdrops must exist before this line, and the book's contents and the
        // buttons come after it because they take the component's methods as their actions.
        var pause = new Entity("Pause").Add(new Pause(box.Entity, backdrop, bookBackdrop));

        InfoBookArt.Build(book, pause.ExitInfoBook);
        touchButton.AsButton(pause.MobileXButton).Clicking().Navigation = Navigation.None;
        Button[] choices =
        [
            box.AddMenuButton("BackButton", "pause_resume", "ui_icon_play", pause.Back, "ui_button_go"),
            box.AddMenuButton("VolumeButton", "menu_options", "ui_icon_options", Menu.sharedMenuAccess.OpenOptions),
            box.AddMenuButton("InfoButton", "pause_info", "ui_icon_info", pause.EnableInfoBook),
            box.AddMenuButton("ExitButton", "pause_exit", "ui_icon_exit", pause.InGameExit, "ui_button_stop"),
        ];
        // Buttons stand 144 apart from the top down, at 186, 42, -102 and -246, so the order of
        // the array is the order on screen.
        foreach (var (row, choice) in choices.Index()) choice.At(0, 186 - 144 * row);
        UiLayout.LinkColumn(choices);
    }
}
