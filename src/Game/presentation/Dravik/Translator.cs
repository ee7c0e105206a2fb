namespace Marrowclatch.Game;

/// <summary>Writes the translation of one or two keys into its object's label, its hover description, or both.</summary>
/// <remarks>The text is there as soon as the object is first active, so it never shows untranslated.</remarks>
public sealed class Translator : Component
{
    /// <summary>The first key, and an optional second whose text follows it.</summary>
    public string? storeBaseKey, partTwoKey;

    public string? appendedString;

    /// <summary>Where the text goes. What is left unset is looked for on the object and below it.</summary>
    public Label? tmpText;

    public ButtonHover? hover;

    /// <summary>Looks for no label.</summary>
    public bool onlyHover;

    /// <summary>Writes the label as well as the hover description, which otherwise takes its place.</summary>
    public bool bothTextNHover;

    /// <summary>Writes the label even if there is a hover component.</summary>
    public bool textOnly;

    /// <summary>Sets the first text as a title above the second.</summary>
    public bool twoPartPopup;

    public bool ignore;

    public void GetReference()
    {
        if (!onlyHover) tmpText ??= Entity.GetAllBelow<Label>().Find(label => label.Entity.Tag != "NotificationText");
        hover ??= Entity.GetBelow<ButtonHover>();
    }

    /// <summary>Writes the text again, after a change of language or of the keys.</summary>
    public void ReloadKey()
    {
        if (ignore || LanguageHandler.Instance is null) return;

        if (string.IsNullOrEmpty(storeBaseKey) && string.IsNullOrEmpty(partTwoKey))
        {
            Log.Info("ReloadKey() : null keys");
            return;
        }

        GetReference();
        if (tmpText is null && hover is null) Log.Error($"{Entity.Name} has no texts to translate");

        var text = Compose(twoPartPopup) + appendedString;
        var describes = hover is not null && !textOnly;
        if (describes) hover!.hoverText = text;
        if (!describes || bothTextNHover) tmpText?.Text = text;
    }

    /// <summary>The translation of both keys, without title form or appended text.</summary>
    public string ReturnKey() => LanguageHandler.Instance is null ? "" : Compose(withTitle: false);

    protected override void OnCreate() => ReplaceTextWithTranslatedText();

    // Again, for whoever sets the keys or adds the hover component right after making the object.
    protected override void OnStart() => ReplaceTextWithTranslatedText();

    void ReplaceTextWithTranslatedText()
    {
        GetReference();
        if (ignore || (tmpText is null && hover is null)) return;

        Log.Info($"Translating {Entity.Name}");
        ReloadKey();
    }

    string Compose(bool withTitle)
    {
        var first = LanguageHandler.Translate(storeBaseKey);
        if (string.IsNullOrEmpty(partTwoKey)) return first;

        var separator = LanguageHandler.Instance?.CurrentLanguageType == LanguageType.Chinese ? "" : " ";
        var second = separator + LanguageHandler.Translate(partTwoKey);
        return withTitle ? $"<size=40><b>{first}</b></size> <br>{second}" : first + second;
    }
}

/// <summary>Gives an element its translation key while a screen is built.</summary>
public static class Translating
{
    /// <summary>Keeps a label, or the first label below an element, showing a key's text in the current language.</summary>
    public static T Translated<T>(this T element, string key, string? appended = null) where T : Component
    {
        element.Entity.Add(new Translator { storeBaseKey = key, appendedString = appended, textOnly = true }).ReloadKey();
        return element;
    }
}
