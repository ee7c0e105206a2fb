using System.Globalization;

namespace Marrowclatch.Game;

/// <summary>Keeps the current language, stores the player's choice, and has every text follow it.</summary>
public sealed class LanguageHandler : Component
{
    public const string LANGUAGE_KEY = "CurLanguageKey";

    /// <summary>The language that every text was last written in.</summary>
    LanguageType appliedLanguage;

    /// <summary>The handler on the menu object, which serves every scene.</summary>
    public static LanguageHandler? Instance { get => field.OrNull(); private set; }

    /// <summary>A language that is written here is applied in the next frame.</summary>
    public LanguageType CurrentLanguageType { get; set; } = LanguageType.English;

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
        appliedLanguage = CurrentLanguageType;
        StoredSettings.Set(LANGUAGE_KEY, (int)CurrentLanguageType);
        Fonts.Preferred = ScriptOf(CurrentLanguageType) ?? default;
        ShowFlag();
        foreach (var translator in World.FindAll<Translator>(includeInactive: true)) translator.ReloadKey();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Remove();
            return;
        }

        Instance = this;
        CheckLanguage();
        SelectLanguage();
    }

    protected override void OnFrame()
    {
        if (CurrentLanguageType != appliedLanguage) SelectLanguage();
    }

    /// <summary>Takes up the stored language; a number that is no language counts as English.</summary>
    void CheckLanguage()
    {
        var stored = (LanguageType)StoredSettings.Get(LANGUAGE_KEY, (int)LanguageType.English);
        CurrentLanguageType = TranslationTable.IsLanguage(stored) ? stored : LanguageType.English;
        ShowFlag();
    }

    string GetTranslation(string? stringID)
    {
        if (string.IsNullOrEmpty(stringID)) return "";
        if (TranslationTable.Authored.Find(stringID, CurrentLanguageType) is { } text) return text;

        Log.Error($"GetTranslation(): failed to get it, (there is no key '{stringID}')");
        return "";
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
