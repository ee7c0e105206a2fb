/*
 * Builds the menu's language window, with a signpost at the left and one button row for each entry
 * of TranslationTable.Languages at the right. AddLanguages makes the hidden window and one
 * LanguageChooser, which AddLanguage wires into each row. The title column must stand first,
 * because the last step looks up its LanguageButton by name to open the chooser.
 */
namespace Marrowclatch.Game;

public static partial class MenuScene
{
    const float LanguageRowWidth = 720;
    const float LanguageRowHeight = 76;
    const float LanguageWindowWidth = 1400, LanguageWindowHeight = 1240;

    /// <summary>The signpost's side of the window, left of the list.</summary>
    const float PostRoom = 560;


    static void AddLanguages(Canvas canvas)
    {
        var shade = canvas.AddShade("LanguageBacking");
        var window = canvas.AddWindow("LanguageMenu", "menu_language", LanguageWindowWidth, LanguageWindowHeight).Hidden();
        var chooser = window.Entity.Add(new LanguageChooser(shade.Entity));
        window.AddCornerBack(chooser.Close);
        var view = window.AddImage("View", "ui_language_view").Docked(Anchor.Left, 56, -20).ClickThrough();
        view.AddImage("Signpost", "ui_language_post").Docked(Anchor.Bottom, 0, 40);

        var list = window.AddBox("List").Inset(PostRoom, 80, 40, 40).With(new UIHeightAdjustedElements { spacing = 4 });
        foreach (var language in TranslationTable.Languages) AddLanguage(list, language, chooser);
        canvas.Entity.NeedChild("LanguageButton").Need<Button>().Clicked += chooser.Open;
    }

    /// <summary>
    /// The label starts blank and is filled in one of two ways, depending on whether the language
    /// can be shown.
    /// </summary>
    static void AddLanguage(UiRect list, LanguageType language, LanguageChooser chooser)
    {
        var row = list.AddImage($"{language}", UiSkin.Button).Sized(LanguageRowWidth, LanguageRowHeight).Docked(Anchor.Top)
            .AsButton(() => chooser.Choose(language)).Clicking()
            .With(new ContentFitter { sizeMultOnHover = 1.5f }).With(new Tracker());
        row.AddImage("Flag", LanguageHandler.FlagOf(language), pixelSize: 3).Docked(Anchor.Left, 32, 2);
        var name = row.AddLabel("Name", "").Sized(560, 56).Docked(Anchor.Left, 128, 2).Aligned(TextAlign.Left);
        if (LanguageHandler.CanShow(language))
        {
            // Each language is named in itself: the lookup passes the row's language, not the one
            // in use. The authored table needs a language_name for each language that CanShow
            // accepts.
            name.Text = TranslationTable.Authored.Find("language_name", language)!;
            return;
        }

        // A group, as the navigation sets and clears the button's own switch.
        row.With(new UiGroup { Interactable = false });
        // The notice is translated into the language in use, and the enum name after it still
        // tells which row this is.
        name.Translated("language_no_font", appended: $" ({language})").Tinted(Palette.Of('3'));
    }
}
