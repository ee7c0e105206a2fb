namespace Marrowclatch.Game;

/// <summary>Writes the translation of a key into its object's label or its hover description.</summary>
/// <remarks>The text is there as soon as the object is first active, so it never shows untranslated.</remarks>
public sealed class Translator : Component
{
    public string? key;

    /// <summary>Follows the translation untranslated, such as a number.</summary>
    public string? appendedString;

    /// <summary>Looks for no label.</summary>
    public bool onlyHover;

    /// <summary>Writes the label even if there is a hover component, whose description otherwise takes its place.</summary>
    public bool textOnly;

    Label? label;
    ButtonHover? hover;

    /// <summary>Writes the text again, after a change of language or of the key.</summary>
    public void ReloadKey()
    {
        if (LanguageHandler.Instance is null || string.IsNullOrEmpty(key)) return;

        FindTargets();
        if (label is null && hover is null) Log.Error($"{Entity.Name} has no texts to translate");

        var text = LanguageHandler.Translate(key) + appendedString;
        if (hover is not null && !textOnly) hover.hoverText = text;
        else label?.Text = text;
    }

    protected override void OnCreate() => ReplaceTextWithTranslatedText();

    // Again, for whoever sets the key or adds the hover component right after making the object.
    protected override void OnStart() => ReplaceTextWithTranslatedText();

    void FindTargets()
    {
        if (!onlyHover) label ??= Entity.GetAllBelow<Label>().Find(found => found.Entity.Tag != Tags.NotificationText);
        hover ??= Entity.GetBelow<ButtonHover>();
    }

    void ReplaceTextWithTranslatedText()
    {
        FindTargets();
        if (label is not null || hover is not null) ReloadKey();
    }
}

/// <summary>Gives an element its translation key while a screen is built.</summary>
public static class Translating
{
    /// <summary>Keeps a label, or the first label below an element, showing a key's text in the current language.</summary>
    public static T Translated<T>(this T element, string key, string? appended = null) where T : Component
    {
        element.Entity.Add(new Translator { key = key, appendedString = appended, textOnly = true }).ReloadKey();
        return element;
    }
}
