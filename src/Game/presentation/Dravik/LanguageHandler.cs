using System.Globalization;

namespace Marrowclatch.Game;

/// <summary>Keeps the current language, stores the player's choice, and has every text follow it.</summary>
public sealed class LanguageHandler : Component
{
    public const string LANGUAGE_KEY = "CurLanguageKey";

    /// <summary>The language that the frame check saw last.</summary>
    LanguageType lastLanguageKey = LanguageType.English;

    /// <summary>The table has been read.</summary>
    bool started;

    /// <summary>The handler on the menu object, which serves every scene.</summary>
    public static LanguageHandler? Instance { get => field.OrNull(); private set; }

    LanguageType curSelectedLanguage = LanguageType.English;

    /// <summary>A language that is written here is applied in the next frame.</summary>
    public LanguageType CurrentLanguageType { get => curSelectedLanguage; set => curSelectedLanguage = value; }

    /// <summary>Every text in every language, once the table has been read.</summary>
    public TranslationTable? fullTranslation { get; private set; }

    /// <summary>The language button's image, which is kept showing the current language's flag.</summary>
    public Image? flagButtonImage
    {
        get;
        set
        {
            field = value;
            ShowFlag();
        }
    }

    /// <summary>A key's text in the current language, for texts that are put together at run time.</summary>
    public static string Translate(string? key) => Instance?.GetTranslation(key) ?? "";

    /// <summary>A key's text with numbers put in for its {0}, {1} and so on.</summary>
    public static string Format(string key, params object[] values) => Fill(Translate(key), values);

    public static string Fill(string text, params object[] values) => string.Format(CultureInfo.InvariantCulture, text, values);

    public static Sprite FlagOf(LanguageType language) => Sprites.Get($"flag_{language - LanguageType.English}");

    /// <summary>Chinese, Japanese and Korean can only be shown where the system has a font for them.</summary>
    public static bool CanShow(LanguageType language) => ScriptOf(language) is not { } script || Fonts.IsInstalled(script);

    public void ChangeLanguage(int selected)
    {
        CurrentLanguageType = (LanguageType)selected;
        SelectLanguage();
    }

    /// <summary>Stores the current language and applies it to every text, those on inactive objects too.</summary>
    public void SelectLanguage()
    {
        if (!TranslationTable.IsLanguage(CurrentLanguageType)) CurrentLanguageType = LanguageType.English;
        StoredSettings.Set(LANGUAGE_KEY, (int)CurrentLanguageType);
        Fonts.Preferred = ScriptOf(CurrentLanguageType) ?? default;
        ShowFlag();
        foreach (var translator in World.FindAll<Translator>(includeInactive: true))
        {
            if (translator.ignore) continue;

            translator.GetReference();
            if (string.IsNullOrEmpty(translator.storeBaseKey)) Log.Warning($"BaseKey null on obj: {translator.Entity.Name}");
            translator.ReloadKey();
        }
    }

    /// <summary>Takes up the stored language; a number that is no language counts as English.</summary>
    public void CheckLanguage()
    {
        var stored = (LanguageType)StoredSettings.Get(LANGUAGE_KEY, (int)LanguageType.English);
        if (!TranslationTable.IsLanguage(stored)) stored = LanguageType.English;
        StoredSettings.Set(LANGUAGE_KEY, (int)stored);
        curSelectedLanguage = stored;
        ShowFlag();
    }

    public void ReadTextFile()
    {
        fullTranslation = TranslationTable.Authored;
        started = true;
    }

    /// <summary>The text of a key in the current language, or "" for a key that the table lacks.</summary>
    public string GetTranslation(string? stringID)
    {
        if (!started || string.IsNullOrEmpty(stringID)) return "";
        if (fullTranslation!.Find(stringID, CurrentLanguageType) is { } text) return text;

        Log.Error($"GetTranslation(): failed to get it, (there is no key '{stringID}')");
        return "";
    }

    /// <summary>The key of a text in any language, or "" if the table does not hold it. Slow: it reads the whole table.</summary>
    public string GetKey(string stringID)
    {
        var key = fullTranslation?.KeyOf(stringID) ?? "";
        Log.Warning($"Key given from string({stringID}) = {key}");
        return key;
    }

    /// <summary>A second handler still writes every text once, in the first one's words, and then goes.</summary>
    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else Remove();

        ReadTextFile();
        CheckLanguage();
        SelectLanguage();
    }

    // Also writes a stored language other than English once more in the first frame.
    protected override void OnFrame()
    {
        if (lastLanguageKey != CurrentLanguageType) SelectLanguage();
        lastLanguageKey = CurrentLanguageType;
    }

    static CjkLanguage? ScriptOf(LanguageType language) => language switch
    {
        LanguageType.Chinese => CjkLanguage.SimplifiedChinese,
        LanguageType.Japanese => CjkLanguage.Japanese,
        LanguageType.Korean => CjkLanguage.Korean,
        _ => null,
    };

    void ShowFlag() => flagButtonImage.OrNull()?.Sprite = FlagOf(CurrentLanguageType);
}
