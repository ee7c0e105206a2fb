namespace Marrowclatch.Tests;

public sealed class TranslationContentTests : GameTest
{
    static IReadOnlyList<string[]> Rows => TranslationTable.Authored.Rows;

    [Fact]
    public void No_translation_is_missing() => AssertNone(Cells().Where(cell => string.IsNullOrWhiteSpace(cell.Text)));

    [Fact]
    public void No_keys_collide() =>
        AssertNone(Rows.CountBy(row => row[0].Trim(), StringComparer.OrdinalIgnoreCase).Where(key => key.Value > 1));

    // Where the system has no font for a language it cannot be chosen, so there is nothing to check.
    [Fact]
    public void Every_character_has_a_glyph() =>
        AssertNone(Cells().Where(cell => LanguageHandler.CanShow(cell.Language) && !Fonts.CanShow(cell.Text)));

    // A key that the table lacks is logged as an error, which fails the test.
    [Fact]
    public void Every_key_that_a_scene_uses_is_in_the_table()
    {
        LanguageHandler.Instance!.SelectLanguage();
        foreach (var map in Menu.MapNames)
        {
            StartRun(map);
            LanguageHandler.Instance.SelectLanguage();
            ReturnToMenu();
        }
    }

    static IEnumerable<(string Key, LanguageType Language, string Text)> Cells() =>
        Rows.SelectMany(row => TranslationTable.Languages.Select(language => (row[0], language, row[(int)language])));

    static void AssertNone<T>(IEnumerable<T> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}
