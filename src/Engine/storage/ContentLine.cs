/*
 * Turns content text into numbered lines and reads typed values from them. Split numbers the lines
 * before it drops blanks and comments, so Number still matches the source text. The readers parse
 * with the invariant culture and throw what Error builds, which carries the file and line.
 */
using System.Globalization;

namespace Marrowclatch.Engine;

/// <summary>One line of a content file, which knows where it came from when it has to complain.</summary>
public sealed record ContentLine(string File, int Number, string Text)
{
    public string[] Words => field ??= Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines of a text, trimmed, without blank lines and <c>//</c> comments.</summary>
    public static List<ContentLine> Split(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => new ContentLine(file, index + 1, WithoutComment(line.Trim())))
            .Where(line => line.Text.Length > 0),
    ];

    public ContentException Error(string problem) => new(File, Number, problem);

    /// <summary>
    /// The index counts from 0 but the message counts from 1: Word(2) on a line of two words
    /// reports "expected 3 words or more".
    /// </summary>
    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"expected {index + 1} words or more");

    public float Real(int index) => Real(Word(index));

    public int Whole(int index) => Whole(Word(index));

    /// <summary>
    /// The finite check is needed because TryParse accepts "NaN" and "Infinity".
    /// </summary>
    public float Real(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number");

    public int Whole(string word) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"'{word}' is not a whole number");

    /// <summary>
    /// Enum.TryParse also accepts numbers, so IsDefined turns away those with no member.
    /// </summary>
    public T Choice<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Error($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>())}");

    static string WithoutComment(string line)
    {
        if (line.StartsWith("//", StringComparison.Ordinal)) return "";

        var start = line.IndexOf(" // ", StringComparison.Ordinal);
        return start < 0 ? line : line[..start].TrimEnd();
    }
}
