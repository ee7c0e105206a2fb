namespace Marrowclatch.Game;

/// <summary>Writes the translation of one or two keys into its object's label, its hover description, or both.</summary>
public sealed class Translator : Component
{
    /// <summary>The text is written once more shortly after the start, over whatever its screen wrote in the meantime.</summary>
    const float LateStartDelay = 0.03f;

    /// <summary>The first key, and an optional second whose text follows it.</summary>
    public string? storeBaseKey, partTwoKey;

    /// <summary>Follows the translation untranslated, such as a number.</summary>
    public string? appendedString;

    /// <summary>Where the text goes: the object's own label, or else the first one below it.</summary>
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

    /// <summary>Keeps the text as it was written, in every language.</summary>
    public bool ignore;

    public void GetReference()
    {
        if (!onlyHover) tmpText = Get<Label>() ?? Entity.GetAllBelow<Label>().Find(label => label.Entity.Tag != Tags.NotificationText);
        hover ??= Entity.GetBelow<ButtonHover>();
    }

    /// <summary>The first application, also at once, so that a text never shows its authored words, not even while time stands.</summary>
    public void LateStart()
    {
        GetReference();
        ReplaceTextWithTranslatedText();
    }

    /// <summary>Without keys, the authored text stays.</summary>
    public void ReplaceTextWithTranslatedText()
    {
        if (ignore || LanguageHandler.Instance is null || HasNoKeys) return;

        Log.Info($"Translating {Entity.Name}");
        Write(Compose(twoPartPopup) + appendedString);
    }

    /// <summary>Writes the text again, after a change of language or of the keys.</summary>
    public void ReloadKey()
    {
        if (ignore) return;

        if (HasNoKeys)
        {
            Log.Info("ReloadKey() : null keys");
            return;
        }

        if (tmpText is null && hover is null) GetReference();
        if (tmpText is null && hover is null) Log.Error($"{Entity.Name} has no texts to translate");
        if (LanguageHandler.Instance is null) return;

        Write(Compose(twoPartPopup) + appendedString);
    }

    /// <summary>The translation of both keys, without the title form or the appended text.</summary>
    public string ReturnKey() => LanguageHandler.Instance is null ? "" : Compose(withTitle: false);

    bool HasNoKeys => string.IsNullOrEmpty(storeBaseKey) && string.IsNullOrEmpty(partTwoKey);

    protected override void OnCreate() => LateStart();

    // Again, for whoever sets the keys or adds the hover component right after making the object.
    protected override void OnStart()
    {
        LateStart();
        After(LateStartDelay, LateStart);
    }

    void Write(string text)
    {
        if (hover is null || textOnly)
        {
            tmpText?.Text = text;
            return;
        }

        hover.hoverText = text;
        if (bothTextNHover) tmpText?.Text = text;
    }

    /// <summary>Chinese joins the two texts without a blank.</summary>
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
