namespace Marrowclatch.Engine;

/// <summary>Note names. A note is a count of semitones, with middle C (<c>C4</c>) at 60.</summary>
static class Notes
{
    public const int Octave = 12;

    const string Letters = "C.D.EF.G.A.B";
    const int ConcertA = 69;

    public static float Frequency(int note) => 440 * Ratio(note - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a name such as <c>C4</c>, <c>F#3</c> or <c>Bb5</c>.</summary>
    public static int? Parse(string word) =>
        Split(word) is (var pitch, [>= '0' and <= '9' and var octave]) ? pitch + (octave - '0' + 1) * Octave : null;

    /// <summary>Splits a leading letter with its sharp or flat, as semitones above C, from the rest of a word.</summary>
    public static (int Pitch, string Ending)? Split(string word)
    {
        if (word is not [>= 'A' and <= 'G', ..]) return null;

        var pitch = Letters.IndexOf(word[0]);
        return word switch
        {
            [_, '#', .. var rest] => (pitch + 1, rest),
            [_, 'b', .. var rest] => (pitch - 1, rest),
            _ => (pitch, word[1..]),
        };
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}
