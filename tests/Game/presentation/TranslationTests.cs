namespace Marrowclatch.Tests;

public sealed class TranslationTests : GameTest
{
    const string NameKey = "Language_Name";

    static LanguageHandler Handler => LanguageHandler.Instance!;

    [Fact]
    public void A_chosen_language_reaches_hidden_texts_and_the_flag_and_survives_a_restart()
    {
        var label = Canvas.Create("Texts").AddLabel("Name", "").Translated(NameKey, appended: "!").Hidden();
        var flag = Handler.flagButtonImage = Canvas.Create("Texts").AddImage("Flag", "flag_0");

        Handler.ChangeLanguage((int)LanguageType.German);

        Assert.Equal(("Deutsch!", Sprites.Get("flag_2")), (label.Text, flag.Sprite));
        Boot();
        Assert.Equal(LanguageType.German, Handler.CurrentLanguageType);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void A_stored_number_that_is_no_language_becomes_English(int stored)
    {
        StoredSettings.Set(LanguageHandler.LANGUAGE_KEY, stored);

        Boot();

        Assert.Equal(LanguageType.English, Handler.CurrentLanguageType);
        Assert.Equal(1, StoredSettings.Get(LanguageHandler.LANGUAGE_KEY, 0));
    }

    [Theory]
    [InlineData(LanguageType.English, "English")]
    [InlineData(LanguageType.Chinese, "简体中文")]
    public void A_key_makes_a_hover_description_at_once_while_time_stands(LanguageType language, string expected)
    {
        Handler.ChangeLanguage((int)language);
        Clock.TimeScale = 0;

        var label = Canvas.Create("Texts").AddLabel("Name", "authored").With(new ButtonHover())
            .With(new Translator { key = NameKey });

        Assert.Equal((expected, "authored"), (label.Need<ButtonHover>().hoverText, label.Text));
    }

    [Fact]
    public void A_missing_key_gives_no_text_and_an_error()
    {
        Assert.Equal("", LanguageHandler.Translate("no_such_key"));
        Assert.Equal(1, Faults.RemoveAll(fault => fault.StartsWith("GetTranslation(): failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_table_takes_any_line_ends_and_names_a_short_row()
    {
        var row = string.Join('\t', Enumerable.Range(0, 16));

        Assert.Equal("15", new TranslationTable($"{row}\r\n").Find("0", LanguageType.Hungarian));
        Assert.Contains(":2:", Assert.Throws<ContentException>(() => new TranslationTable($"{row}\nkey\ttext\n")).Message);
    }
}
