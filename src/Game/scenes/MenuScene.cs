/*
 * Assembles the menu scene by making the camera and the canvas, then adding each screen to that
 * canvas from the title at the back to the map selector in front.
 */
namespace Marrowclatch.Game;

/// <summary>What stands in the menu scene.</summary>
public static partial class MenuScene
{
    public static void Build()
    {
        new Entity("Main Camera").Add<Camera>();
        var canvas = Canvas.Create("Canvas").Tagged(Tags.Canvas);
        InterfaceKit.Build();

        // Back to front.
        AddTitle(canvas);
        // Looks up the LanguageButton, so it has to follow AddTitle.
        AddLanguages(canvas);
        AddControlsAndCredits(canvas);
        AchievementPanels.AddMenu(canvas);
        OptionsPanel.Add(canvas);
        AddCharacterScreen(canvas);
        AddMapSelector(canvas, Menu.sharedMenuAccess);
    }
}
