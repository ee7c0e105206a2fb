/*
 * Checks how `LanguageHandler` picks, stores and applies a language, how a `Translator` turns keys
 * into the text of a label or a hover description, and how the translation table is parsed. Most
 * tests attach a translator to a label on a fresh canvas, switch the language through `Handler`
 * and read back what was written. Settings and the list of logged faults outlive a single call,
 * and some tests read or clear them.
 */
namespace Marrowclatch.Tests;

public sealed class TranslationTests : GameTest
{
    const string NameKey = "Language_Name";

    /// <summary>
    /// Looked up anew on each use, so after `Boot` a test reads whichever handler is the instance
    /// by then.
    /// </summary>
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

    /// <summary>
    /// 0 and 16 lie just outside the valid numbers: English is 1, and Hungarian reads column 15 of
    /// a table row.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void A_stored_number_that_is_no_language_becomes_English(int stored)
    {
        StoredSettings.Set(LanguageHandler.LANGUAGE_KEY, stored);

        Boot();

        Assert.Equal(LanguageType.English, Handler.CurrentLanguageType);
        // The fallback here is 0, so a 1 proves that the correction was written back to the
        // settings.
        Assert.Equal(1, StoredSettings.Get(LanguageHandler.LANGUAGE_KEY, 0));
    }

    /// <summary>
    /// Two parts are joined by a space, except in Chinese. A title puts the first part in markup,
    /// but only if there is a second part to set it off from: with an empty second key the text
    /// stays plain.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, false, false, "English English")]
    [InlineData(LanguageType.Chinese, false, false, "简体中文简体中文")]
    [InlineData(LanguageType.English, true, false, "<size=40><b>English</b></size> <br> English")]
    [InlineData(LanguageType.English, true, true, "English")]
    public void Keys_make_a_hover_description_at_once_while_time_stands(
        LanguageType language, bool titled, bool withoutSecond, string expected)
    {
        Handler.ChangeLanguage((int)language);
        Clock.TimeScale = 0;

        var translator = new Translator { storeBaseKey = NameKey, partTwoKey = withoutSecond ? "" : NameKey, twoPartPopup = titled };
        // The hover is attached before the translator, which then writes to `hoverText` and leaves
        // the label's own text alone. No frame runs before the check.
        var label = Canvas.Create("Texts").AddLabel("Name", "authored").With(new ButtonHover()).With(translator);

        Assert.Equal((expected, "authored"), (label.Need<ButtonHover>().hoverText, label.Text));
    }

    [Fact]
    public void A_text_can_go_both_to_its_label_and_its_description_and_be_read_without_its_title_and_ending()
    {
        var translator = new Translator
        {
            storeBaseKey = NameKey,
            partTwoKey = NameKey,
            twoPartPopup = true,
            bothTextNHover = true,
            appendedString = "!",
        };
        var label = Canvas.Create("Texts").AddLabel("Name", "authored").With(new ButtonHover()).With(translator);

        Handler.ChangeLanguage((int)LanguageType.German);

        const string Described = "<size=40><b>Deutsch</b></size> <br> Deutsch!";
        Assert.Equal((Described, Described), (label.Need<ButtonHover>().hoverText, label.Text));
        // Despite its name, `ReturnKey` gives translated text: both parts joined by a space,
        // without the markup and the appended "!".
        Assert.Equal("Deutsch Deutsch", translator.ReturnKey());
    }

    [Fact]
    public void Ignored_and_keyless_texts_keep_their_authored_words_and_a_keyless_one_is_reported()
    {
        var texts = Canvas.Create("Texts");
        var ignored = texts.AddLabel("Ignored", "authored").With(new Translator { storeBaseKey = NameKey, ignore = true });
        var keyless = texts.AddLabel("Keyless", "authored").With(new Translator());
        // Listening starts after the labels exist, so the lines found below come from the change
        // of language.
        var log = ListenToLog();

        Handler.ChangeLanguage((int)LanguageType.German);

        Assert.Equal(("authored", "authored"), (ignored.Text, keyless.Text));
        Assert.Contains("BaseKey null on obj: Keyless", log);
        Assert.Contains("ReloadKey() : null keys", log);
        Assert.DoesNotContain("BaseKey null on obj: Ignored", log);
    }

    /// <summary>
    /// The key comes back in lower case, unlike `NameKey`. A text that is not in the table gives an
    /// empty key, and that is logged as well.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Русский")]
    [InlineData("Magyar")]
    [InlineData("no such text", "")]
    public void The_key_of_a_text_is_found_in_any_language(string text, string key = "language_name")
    {
        var log = ListenToLog();
        Assert.Equal(key, Handler.GetKey(text));
        Assert.Contains($"Key given from string({text}) = {key}", log);
    }

    [Fact]
    public void A_second_handler_writes_every_text_once_more_and_goes()
    {
        var first = Handler;
        var label = Canvas.Create("Texts").AddLabel("Name", "").Translated(NameKey);
        // Overwritten so that the check can tell a new write by the second handler from the text
        // that was there before.
        label.Text = "changed";

        var second = new Entity("Second").Add<LanguageHandler>();
        Frames();

        Assert.Equal(("English", first, false), (label.Text, Handler, second.Exists()));
    }

    [Fact]
    public void A_missing_key_gives_no_text_and_an_error()
    {
        Assert.Equal("", LanguageHandler.Translate("no_such_key"));
        // A logged error would fail the test, so `RemoveAll` both counts it and takes it off the
        // list.
        Assert.Equal(1, Faults.RemoveAll(fault => fault.StartsWith("GetTranslation(): failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_table_takes_any_line_ends_and_names_a_short_row()
    {
        // One full row has 16 cells, the key "0" and then the columns "1" to "15".
        var row = string.Join('\t', Enumerable.Range(0, 16));

        // Hungarian is the last column, where a carriage return left on the line would show up as
        // part of the text.
        Assert.Equal("15", new TranslationTable($"{row}\r\n").Find("0", LanguageType.Hungarian));
        Assert.Contains(":2:", Assert.Throws<ContentException>(() => new TranslationTable($"{row}\nkey\ttext\n")).Message);
    }

    [Fact]
    public void A_text_is_written_at_once_and_again_just_after_it_starts_over_what_its_screen_wrote()
    {
        var label = Canvas.Create("Texts").AddLabel("Name", "authored").With(new Translator { storeBaseKey = NameKey });
        Assert.Equal("English", label.Text);

        Frames();
        label.Text = "written by its screen";
        Seconds(0.1f);
        Assert.Equal("English", label.Text);
    }
}
