namespace Marrowclatch.Game;

/// <summary>Every authored text in every language: a row to a key, a tab-separated column to a language.</summary>
public sealed class TranslationTable
{
    public const int LanguageCount = (int)LanguageType.Hungarian;
    const string FileName = "translations.tsv";

    readonly List<string[]> rows = [];
    readonly Dictionary<string, string[]> rowsByKey = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Of two rows with one key the first is used; the content check reports the second.</summary>
    public TranslationTable(string text)
    {
        var lines = text.Replace("\r", "").Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            if (lines[index].Length == 0) continue;

            var cells = lines[index].Split('\t');
            if (cells.Length != LanguageCount + 1)
                throw new ContentException(FileName, index + 1, $"expected {LanguageCount + 1} cells, found {cells.Length}");

            rows.Add(cells);
            rowsByKey.TryAdd(cells[0], cells);
        }
    }

    public static TranslationTable Authored => field ??= new(ContentFiles.Read(FileName));

    public static IEnumerable<LanguageType> Languages => Enum.GetValues<LanguageType>().Skip(1);

    /// <summary>Each row is its key, then its texts by language number.</summary>
    public IReadOnlyList<string[]> Rows => rows;

    public static bool IsLanguage(LanguageType language) => language is >= LanguageType.English and <= LanguageType.Hungarian;

    public string? Find(string key, LanguageType language) =>
        IsLanguage(language) ? rowsByKey.GetValueOrDefault(key)?[(int)language] : null;

    /// <summary>The lower-case key of the first row that holds the text, searching language by language.</summary>
    public string? KeyOf(string text) =>
        Languages.SelectMany(language => rows.Where(row => row[(int)language] == text)).FirstOrDefault()?[0].ToLowerInvariant();
}
