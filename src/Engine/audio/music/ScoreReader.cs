/*
 * Turns the lines of a score into its length and a queue of passages, and the passages into timed
 * strikes only when the notes are first asked for. The heading sets the tempo and bar; then each
 * line, in order, stores a player, progression or phrase by name, or is a section that looks those
 * names up, so they must be declared before it. Sections share a running step count, which places
 * each after the last.
 */
namespace Marrowclatch.Engine;

/// <summary>Reads a <c>.score</c> file and lays its sections end to end. See content/music/README.md.</summary>
sealed class ScoreReader
{
    const int StepsPerBeat = 4;

    readonly Dictionary<string, Player> players = [];
    readonly Dictionary<string, Phrase> phrases = [];
    readonly Dictionary<string, Chord[][]> progressions = [];
    readonly List<Passage> passages = [];
    readonly float stepTime, swing, gain, echoSteps;
    readonly int stepsPerBar;
    int steps;

    ScoreReader(ContentLine heading)
    {
        if (heading.Word(0) != "score") throw heading.Error("expected 'score'");

        var settings = new SoundSettings(heading, firstWord: 1);
        // Seconds per step: a tempo of 120 gives 60 / 120 / 4 = 0.125.
        stepTime = 60 / (settings.Positive("tempo") ?? throw heading.Error("a score needs a tempo")) / StepsPerBeat;
        stepsPerBar = (int?)settings.Positive("bar") ?? 16;
        // In steps: at 0.5, TimeOf puts steps 0, 1, 2 and 3 of a beat at 0, 1.25, 2.5 and 3.25.
        swing = settings.Number("swing") ?? 0;
        gain = settings.Positive("gain") ?? 1;
        echoSteps = settings.Positive("echo") ?? 3;
        settings.Finish();
    }

    public static Score Read(List<ContentLine> lines, Dictionary<string, Instrument> instruments)
    {
        var reader = new ScoreReader(lines[0]);
        foreach (var line in lines.Skip(1)) reader.ReadLine(line, instruments);
        if (reader.steps == 0) throw lines[0].Error("this score has no sections");

        // The notes need sorting because passages of one section overlap in time but are performed
        // one after another.
        return new Score(
            Frames(reader.steps * reader.stepTime),
            Frames(reader.echoSteps * reader.stepTime),
            new(() => [.. reader.passages.SelectMany(reader.Perform).OrderBy(note => note.Start)]));
    }

    static int Frames(double seconds) => (int)(seconds * Mixer.SampleRate);

    static T Find<T>(Dictionary<string, T> known, string name, ContentLine line) =>
        known.TryGetValue(name, out var found) ? found : throw line.Error($"'{name}' is unknown here");

    void ReadLine(ContentLine line, Dictionary<string, Instrument> instruments)
    {
        var name = line.Word(1);
        switch (line.Word(0))
        {
            case "player":
                // A repeated name replaces the player for later sections only; passages already
                // queued keep theirs.
                players[name] = ReadPlayer(line, Find(instruments, line.Word(2), line));
                break;
            case "chords":
                progressions[name] = [.. line.Words.Skip(2).Select(bar => bar.Split(',').Select(Symbol).ToArray())];
                break;
            case "phrase":
                // Keeps a phrase that exists, so further lines of that name carry it on.
                phrases.TryAdd(name, new Phrase());
                phrases[name].Append(line, stepsPerBar);
                break;
            case "section":
                ReadSection(line, Find(progressions, name, line));
                break;
            default:
                throw line.Error("expected 'player', 'chords', 'phrase' or 'section'");
        }

        Chord Symbol(string word) => Chord.Parse(line, word);
    }

    Player ReadPlayer(ContentLine line, Instrument instrument)
    {
        var settings = new SoundSettings(line, firstWord: 3);
        var pan = settings.Number("pan") ?? 0;
        // Square roots keep the power even across the pan: before the gains, the sides are 1 and 1
        // in the middle, 0 and 1.41 at the far right.
        var sides = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (settings.Positive("gain") ?? 1) * gain;
        var lowest = Notes.Parse(settings.Text("from") ?? "C4") ?? throw line.Error("'from' takes a note");
        var player = new Player(instrument, sides, settings.Number("echo") ?? 0, lowest, (int)(settings.Number("shift") ?? 0));
        settings.Finish();
        return MathF.Abs(pan) <= 1 ? player : throw line.Error("'pan' lies between -1 and 1");
    }

    void ReadSection(ContentLine line, Chord[][] bars)
    {
        var settings = new SoundSettings(line, firstWord: 2);
        var shift = (int)(settings.Number("shift") ?? 0);
        var length = bars.Length * stepsPerBar;
        foreach (var (name, player) in players)
        {
            // A player that the section does not name rests throughout it.
            if (settings.Text(name) is not { } phraseName) continue;

            var phrase = Find(phrases, phraseName, line);
            // Only whole repeats fit: four bars of 16 steps take a phrase of 32 twice, but not one
            // of 48.
            if (phrase.Steps == 0 || length % phrase.Steps != 0) throw line.Error($"'{phraseName}' does not fit this section");

            passages.Add(new Passage(steps, bars, shift, player, phrase));
        }

        settings.Finish();
        steps += length;
    }

    /// <summary>
    /// Steps count from the section's start until first is added. Chords share a bar equally: with
    /// two in 16 steps, step 7 gives 7 * 2 / 16 = 0 and step 8 gives 1. A note is held until the
    /// swung time of the step after it. Shifts are added once the pitch is chosen, so they can move
    /// it below the player's lowest note; a strike with its own frequency ignores pitch and shifts.
    /// </summary>
    IEnumerable<ScoreNote> Perform(Passage passage)
    {
        var (first, bars, shift, player, phrase) = passage;
        return
            from round in Enumerable.Range(0, bars.Length * stepsPerBar / phrase.Steps)
            from written in phrase.Events
            let step = round * phrase.Steps + written.Step
            let bar = bars[step / stepsPerBar]
            let start = TimeOf(first + step)
            let held = (float)(TimeOf(first + step + written.Length) - start)
            from pitch in written.Pitches(bar[step % stepsPerBar * bar.Length / stepsPerBar], player.Lowest)
            from layer in player.Instrument.Layers
            from strike in layer.Strikes
            let frequency = strike.Frequency ?? Notes.Frequency(pitch + shift + player.Shift)
            select new ScoreNote(Frames(start + strike.Time), layer, frequency, held, player.Gain * written.Force, player.Echo);
    }

    /// <summary>Swing delays the second half of each beat by a share of a step, and its neighbours by half as much.</summary>
    double TimeOf(int step) => (step + swing * (1 - Math.Abs(step % StepsPerBeat - 2) / 2.0)) * stepTime;

    sealed record Player(Instrument Instrument, Vector2 Gain, float Echo, int Lowest, int Shift);

    sealed record Passage(int FirstStep, Chord[][] Bars, int Shift, Player Player, Phrase Phrase);
}
