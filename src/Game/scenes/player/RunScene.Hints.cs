/*
 * Builds three hidden pieces of guidance: a sheet of controls for each input device, the roll
 * tutorial and the death banner. Each is handed to a component, ControlPopup, DodgeTutorial or
 * Death, that holds the entities it is to show. AddHints is the entry point and calls the other
 * two methods.
 */
namespace Marrowclatch.Game;

// What the run tells the player: the controls, how to roll, and that it is over.
public static partial class RunScene
{
    const float HintsWidth = 520, HintRowHeight = 120;

    /// <summary>
    /// Pictures are paired with these keys by position, and Zip stops at the shorter list. A new
    /// key therefore needs a picture in both sheets, or its row is missing while the popup still
    /// grows by 120.
    /// </summary>
    static readonly string[] HintKeys = ["controls_move", "controls_aim", "controls_fire", "controls_roll", "controls_pause"];

    static void AddHints(UiRect hud)
    {
        // Five rows of 120 and 72 to spare make the popup 672 high; both sheets copy this size.
        var popup = hud.AddBox("Control Hints").Sized(HintsWidth, HintKeys.Length * HintRowHeight + 72);
        popup.Docked(Anchor.Left).ClickThrough().With(new ControlPopup(
            AddHintSheet(popup, "Keyboard", "hint_wasd", "control_mouse", "control_mouse_click", "hint_space", "hint_escape"),
            AddHintSheet(popup, "Controller",
                "control_left_stick", "control_right_stick", "control_trigger", "control_south", "control_west")));

        AddDodgeTutorial(hud);

        var ribbon = hud.AddImage("Death Banner", "ui_ribbon", pixelSize: 8).Sized(1440, 240).At(0, 380).ClickThrough();
        ribbon.AddText("death_banner", 920, 150, 2 * Widgets.HeadingSize).At(0, 16);
        foreach (var side in (int[])[-1, 1]) ribbon.AddLabel("Skull", "<sprite=1>", 2 * Widgets.HeadingSize).At(side * 540, 16);
        // The banner overshoots to 1.15 before it settles at 1. It runs on real time, so slowing
        // or stopping the game's clock does not hold it up.
        ribbon.With(new Animator(new Animation("Pop", 0.3f).Scale((0, 0), (0.2f, 1.15f), (0.3f, 1))) { RealTime = true });
        // The component lives on an entity of its own, because the ribbon it is given starts
        // hidden.
        new Entity("Death").Add(new Death(ribbon.Hidden().Entity));
    }

    static Entity AddHintSheet(UiRect popup, string name, params string[] pictures)
    {
        var sheet = popup.AddImage(name, "ui_panel").Sized(popup.Width, popup.Height);
        foreach (var (key, picture) in HintKeys.Zip(pictures))
        {
            var row = sheet.AddBox(key).Sized(HintsWidth, HintRowHeight);
            row.AddImage("Picture", picture).At(-130, 0);
            row.AddText(key, 260, 100).Aligned(TextAlign.Left).At(95, 0);
        }
        return sheet.InColumn(gap: 0).Hidden().Entity;
    }

    static void AddDodgeTutorial(UiRect hud)
    {
        // The outer box fixes the place on screen, and the inner one starts at its centre, so the
        // mover can be shifted without knowing about the -520.
        var mover = hud.AddBox("Dodge Tutorial").At(0, -520).ClickThrough().AddBox("Text Mover");
        var plate = mover.AddImage("Plate", "ui_panel").Sized(1480, 260);
        var tutorial = new Entity("Dodge Tutorial");
        // The tutorial entity is made beforehand because the initializer already adds the dark
        // background to it. That background is a world sprite, not part of the interface, and
        // starts both clear and disabled.
        tutorial.Add(new DodgeTutorial
        {
            dodgeText = plate.AddLabel("Text", "", size: 50).Sized(1380, 180),
            controllerGraphic = plate.AddImage("Button", "control_south").At(0, -50).Entity,
            textMover = mover.Hidden().Entity,

            // Under the actors, so that the player and the bugs stand out of the dark.
            darkBackgroundOb = tutorial.Add(new SpriteRenderer
            {
                Sprite = Atlas.Blank,
                Size = 2 * DrawList.ViewSize,
                Layer = DrawLayer.Pickups,
                Order = 2,
                Color = Color.Clear,
                Enabled = false,
            }),
        });
    }
}
