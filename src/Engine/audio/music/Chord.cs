namespace Marrowclatch.Engine;

/// <summary>A chord symbol such as <c>C</c>, <c>F#m</c> or <c>Bb7</c>: a root, and its notes in semitones above that.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(ContentLine line, string word) =>
        Notes.Split(word) is var (root, kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(root, intervals)
            : throw line.Error($"'{word}' is not a chord");

    /// <summary>Semitones from the root up to degree 1, 3, 5 or 7, or to 8, 10, 12 or 14 an octave higher.</summary>
    public int Degree(int degree)
    {
        var index = (degree - 1) % 7 / 2;
        return (degree - 1) / 7 * Notes.Octave + (index < Intervals.Length ? Intervals[index] : Notes.Octave);
    }
}
