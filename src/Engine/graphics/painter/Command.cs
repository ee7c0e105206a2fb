/*
 * Parses one line of a sprite for one frame, so a new Command is made for each frame. The
 * constructor sorts the line's words into options and plain words and settles their per-frame
 * values; the accessors then turn them into numbers, points and paints on demand. What is missing
 * or malformed raises an error that belongs to the line. Applies has to be asked first, as a
 * command that does not apply is parsed all the same.
 */
namespace Marrowclatch.Engine;

/// <summary>One command of a sprite as it reads for one frame: plain words, then options like <c>turn=30</c>.</summary>
sealed class Command
{
    /// <summary>
    /// The edge is in both lists: alone it takes the default paint, with a value its own.
    /// </summary>
    static readonly string[] Switches = ["inside", "behind", "edge", "dither", "checker", "flipx", "flipy"];
    static readonly string[] Settings =
        ["on", "width", "taper", "round", "hollow", "turn", "bevel", "fade", "scatter", "over", "swap", "frame", "scale", "edge"];

    readonly List<string> words = [];
    readonly Dictionary<string, string> options = [];
    /// <summary>
    /// Kept as fields because Admits runs for every pixel.
    /// </summary>
    readonly bool inside, behind;
    readonly string over;

    public Command(ContentLine line, int frame)
    {
        Line = line;
        foreach (var word in line.Words)
        {
            var parts = word.Split('=', 2);
            if (parts.Length == 2 && !Settings.Contains(parts[0])) throw line.Error($"unknown option '{parts[0]}'");

            // The frames are listed whole here, not picked from by ForFrame: on=0,2 applies to
            // frames 0 and 2 only.
            if (parts is ["on", var frames]) Applies = frames.Split(',').Select(line.Whole).Contains(frame);
            else if (parts.Length == 2) options[parts[0]] = ForFrame(parts[1], frame);
            else if (Switches.Contains(word)) options[word] = "";
            else words.Add(ForFrame(word, frame));
        }
        (inside, behind, over) = (Has("inside"), Has("behind"), Text("over"));
    }

    public ContentLine Line { get; }

    public bool Applies { get; } = true;

    public string Word(int index) => index < words.Count ? words[index] : throw Line.Error("too few words");

    public int Whole(int index) => Line.Whole(Word(index));

    public Vector2 Pair(int index) => new(Line.Real(Word(index)), Line.Real(Word(index + 1)));

    /// <summary>The centres of the pixels named from a word on.</summary>
    public Vector2[] Points(int first) =>
        [.. Enumerable.Range(0, Math.Max(1, (words.Count - first + 1) / 2)).Select(i => Pair(first + 2 * i) + new Vector2(0.5f))];

    public bool Has(string option) => options.ContainsKey(option);

    public string Text(string option) => options.GetValueOrDefault(option, "");

    public float Real(string option, float otherwise) => Has(option) ? Line.Real(options[option]) : otherwise;

    /// <summary>Whether its options let it paint over what is there.</summary>
    public bool Admits(Sketch sketch, int x, int y) =>
        !(inside && !sketch.IsInked(x, y)) && !(behind && sketch.IsInked(x, y)) && (over == "" || over.Contains(sketch[x, y]));

    /// <summary>
    /// Empty text passes, which is how a missing swap or a bare edge gets through.
    /// </summary>
    public string Paints(string symbols) =>
        symbols.All(Sketch.IsPaint) ? symbols : throw Line.Error($"'{symbols}' holds a symbol that is not in the palette");

    /// <summary>
    /// Values repeat in turn: of 3,4,5 frame 4 takes index 1, the 4.
    /// </summary>
    static string ForFrame(string word, int frame) => word.Split(',') is var values ? values[frame % values.Length] : word;
}
