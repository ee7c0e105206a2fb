namespace Marrowclatch.Engine;

/// <summary>The <c>key=value</c> words of a line in a recipe or a score.</summary>
sealed class SoundSettings
{
    readonly Dictionary<string, string> unread = [];

    public SoundSettings(ContentLine line, int firstWord)
    {
        Line = line;
        foreach (var word in line.Words.Skip(firstWord))
        {
            if (word.Split('=') is not [var key, var value]) throw line.Error($"expected key=value, found '{word}'");
            if (!unread.TryAdd(key, value)) throw line.Error($"'{key}' is set twice");
        }
    }

    public ContentLine Line { get; }

    public string? Text(string key) => unread.Remove(key, out var value) ? value : null;

    /// <summary>A number, or a note's name standing for its frequency.</summary>
    public float? Number(string key) => Text(key) is { } word ? Value(word) : null;

    public float? Positive(string key) => Number(key) is { } number ? AboveZero(key, number) : null;

    public float[]? List(string key) => Text(key)?.Split(',').Select(Value).ToArray();

    public (float, float) Pair(string key) => List(key) switch
    {
        null => default,
        [var first, var second] => (first, second),
        _ => throw Line.Error($"'{key}' takes two numbers with a comma between them"),
    };

    public Sweep? Sweep(string key) =>
        Text(key) is { } text ? new Sweep([.. text.Split('>').Select(word => AboveZero(key, Value(word)))]) : null;

    /// <summary>Complains about a key that nobody asked for, which is most likely a slip of the pen.</summary>
    public void Finish()
    {
        if (unread.Count > 0) throw Line.Error($"'{unread.Keys.First()}' means nothing here");
    }

    float Value(string word) => Notes.Parse(word) is { } note ? Notes.Frequency(note) : Line.Real(word);

    float AboveZero(string key, float number) => number > 0 ? number : throw Line.Error($"'{key}' must be above zero");
}
