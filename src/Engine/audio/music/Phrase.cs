namespace Marrowclatch.Engine;

/// <summary>A run of notes, chord notes or drum beats, counted in steps. See content/music/README.md.</summary>
sealed class Phrase
{
    const float SoftBeat = 0.5f;
    const int DrumNote = 60;

    int length = 1;

    /// <summary>Gives the notes to strike, from the chord of the moment and the lowest note of the player's range.</summary>
    public delegate IEnumerable<int> Pitches(Chord chord, int lowest);

    public List<(int Step, int Length, float Force, Pitches Pitches)> Events { get; } = [];

    public int Steps { get; private set; }

    /// <summary>Adds the words after the phrase's name. Bar lines and the line's end must fall between bars.</summary>
    public void Append(ContentLine line, int stepsPerBar)
    {
        foreach (var word in line.Words.Skip(2).Append("|"))
        {
            if (word == "|")
            {
                var (bars, over) = Math.DivRem(Steps, stepsPerBar);
                if (over != 0) throw line.Error($"{over} steps are left over after bar {bars}");
            }
            else if (word.All("xo.".Contains)) AppendBeats(word);
            else AppendNote(line, word);
        }
    }

    void AppendBeats(string beats)
    {
        foreach (var beat in beats)
        {
            if (beat != '.') Events.Add((Steps, 1, beat == 'x' ? 1 : SoftBeat, (_, _) => [DrumNote]));
            Steps++;
        }
    }

    void AppendNote(ContentLine line, string word)
    {
        var parts = word.Split(':', 2);
        if (parts.Length > 1) length = line.Whole(parts[1]);
        if (length < 1) throw line.Error($"'{word}' has no length");

        if (parts[0] != "-") Events.Add((Steps, length, 1, PitchesOf(line, parts[0])));
        Steps += length;
    }

    static Pitches PitchesOf(ContentLine line, string word)
    {
        if (Notes.Parse(word) is { } note) return (_, _) => [note];
        if (word == "*") return (chord, lowest) => chord.Intervals.Select(interval => Notes.Fold(chord.Root + interval, lowest));

        return int.TryParse(word, out var degree) && degree is 1 or 3 or 5 or 7 or 8 or 10 or 12 or 14
            ? (chord, lowest) => [Notes.Fold(chord.Root, lowest) + chord.Degree(degree)]
            : throw line.Error($"'{word}' is neither a note nor a degree of a chord");
    }
}
