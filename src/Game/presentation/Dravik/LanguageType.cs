namespace Marrowclatch.Game;

/// <summary>The game's languages. A language's number is its column in the translation table, and is what is stored.</summary>
public enum LanguageType
{
    Null,
    English,
    Chinese,
    German,
    Spanish,
    French,
    Japanese,
    Portuguese,
    BrazilianPortuguese,
    Korean,
    Russian,
    Polish,
    Ukrainian,
    Turkish,
    Italian,
    Hungarian,
}
