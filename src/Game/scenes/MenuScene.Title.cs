/*
 * Builds the title screen, with its moving picture, the column of menu buttons and the language
 * button below. AddTitle puts the picture in first, so that the buttons lie over it, then places
 * the column and links it in the same order. Clouds and moths get their paths from Wandering,
 * which closes each round by returning to the first stop. Menu.sharedMenuAccess and
 * LanguageHandler.Instance must already exist, as both are used while building.
 */
namespace Marrowclatch.Game;

public static partial class MenuScene
{
    const float TitleColumn = -880;
    const float TitleButtonPitch = 132;

    /// <summary>
    /// Only describes the saver: its root gets DontDestroy and SelectorSaver when the template is
    /// spawned. AddTitle hands the template to InstantiateSelector instead of making a saver
    /// itself.
    /// </summary>
    static readonly Template Saver = new("SelectorSaver", root => root.Add<DontDestroy>().With(new SelectorSaver()));

    static void AddTitle(Canvas canvas)
    {
        AddTitlePicture(canvas.AddBox("Title").ClickThrough());
        Button[] column =
        [
            canvas.AddMenuButton("PlayButton", "menu_play", "ui_icon_play", Menu.sharedMenuAccess.Play, "ui_button_go"),
            canvas.AddMenuButton("OptionsButton", "menu_options", "ui_icon_options", Menu.sharedMenuAccess.OpenOptions),
            canvas.AddMenuButton("AchievementsButton", "menu_achievements", "ui_icon_trophy"),
            canvas.AddMenuButton("ControlsButton", "menu_controls", "ui_icon_controls"),
            canvas.AddMenuButton("CreditsButton", "menu_credits", "ui_icon_credits"),
            canvas.AddMenuButton("ExitButton", "menu_exit", "ui_icon_exit", Menu.sharedMenuAccess.QuitGame, "ui_button_stop"),
        ];
        // Row 0 stands at 190 and row 5 at 190 - 5 * 132 = -470, which leaves the language button
        // its place at -596.
        foreach (var (row, button) in column.Index()) button.At(TitleColumn, 190 - row * TitleButtonPitch);
        // The language button goes last in the links because it stands lowest.
        UiLayout.LinkColumn([.. column, AddLanguageButton(canvas)]);
        new Entity("Selector Maker").Add(new InstantiateSelector(Saver));
    }

    static Button AddLanguageButton(Canvas canvas)
    {
        // The name is part of the contract: AddLanguages finds the button by it and adds the click
        // action there.
        var button = canvas.AddImage("LanguageButton", UiSkin.Button).Sized(120, 104).At(TitleColumn - 220, -596).AsButton();
        LanguageHandler.Instance!.flagButtonImage = button.AddImage("Flag", "flag_0", pixelSize: 3).At(0, 4);
        return button.Clicking().Described("menu_language", new ButtonHover { hasWiggle = true });
    }

    static void AddTitlePicture(UiRect picture)
    {
        picture.AddImage("Backdrop", "title_backdrop");
        // Two stops in 90 seconds give the times 0, 45 and 90, the last one back at the first
        // stop, so the loop has no jump.
        picture.AddImage("High Cloud", "title_cloud").With(Wandering(90, new(300, 600), new(-700, 600)));
        picture.AddImage("Low Cloud", "title_cloud").With(Wandering(70, new(-1000, 320), new(200, 320)));
        picture.AddImage("Hero", "title_hero").Pivoted(Anchor.Bottom).At(540, -600)
            .With(new Flipbook { Frames = Sprites.Frames("title_hero"), Fps = 2 })
            .With(new UIEnhancements { scaleVertical = true, speedSize = MathF.PI, scaleSize = 0.006f });
        picture.AddImage("Foreground", "title_foreground").Docked(Anchor.Bottom, 0, 0);
        picture.AddImage("Logo", "logo").At(-576, 520)
            .With(new UIEnhancements { rotateBackNForth = true, speedRot = 0.9f, scaleRot = 0.8f });
        // Four stops in 7 seconds are 1.75 seconds apart; the other moth has three stops, 3
        // seconds apart.
        AddMoth(picture, Wandering(7, new(400, 420), new(240, 500), new(320, 560), new(520, 500)));
        AddMoth(picture, Wandering(9, new(1040, 20), new(1160, 140), new(980, 200)));
        // Left blank here; the tag is what other code can find the label by.
        picture.AddLabel("Version", "", 30).Sized(240, 48).Docked(Anchor.BottomRight, -24, 12).Aligned(TextAlign.Right)
            .Tagged(Tags.Version);
    }

    static void AddMoth(UiRect picture, Animator flight) => picture.AddImage("Moth", "title_moth").With(Flapping()).With(flight)
        .With(new UIEnhancements { rotateBackNForth = true, speedRot = 4, scaleRot = 8 });

    /// <summary>
    /// A method and not a shared field, so that each moth gets a Flipbook of its own.
    /// </summary>
    static Flipbook Flapping() => new() { Frames = Sprites.Frames("title_moth"), Fps = 8 };

    /// <summary>Goes round the stops for ever, and takes that many seconds for a round.</summary>
    static Animator Wandering(float seconds, params Vector2[] stops) => new(new Animation("Wander", seconds, Loops: true).Eased()
        .Move([.. stops.Append(stops[0]).Select((stop, index) => (seconds * index / stops.Length, stop))]));
}
