namespace Marrowclatch.Engine;

/// <summary>The sprites of <c>content/sprites</c> by name. Each is painted into the atlas once.</summary>
public static class Sprites
{
    static readonly Dictionary<string, Sprite[]> Packed = [];

    static SpriteBook Book => field ??= new(
        ContentFiles.In("sprites").Where(path => path.EndsWith(SpriteBook.Extension, StringComparison.Ordinal)).Select(ContentFiles.Lines));

    /// <summary>A sprite, or the first of its frames.</summary>
    public static Sprite Get(string name) => Frames(name)[0];

    public static Sprite[] Frames(string name) => Packed.TryGetValue(name, out var frames) ? frames : Packed[name] = Pack(name);

    public static bool Has(string name) => Book.Find(name) is not null;

    /// <summary>Paints them all now, so that a bad file fails at the start and none is painted in mid-run.</summary>
    public static void PackAll()
    {
        foreach (var recipe in Book.Sprites) Frames(recipe.Name);
    }

    // Apart from Frames, which would otherwise allocate this closure on every look-up.
    static Sprite[] Pack(string name)
    {
        var recipe = Book.Find(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'");
        return
        [
            .. Enumerable.Range(0, recipe.FrameCount)
                .Select(frame => Atlas.Add(name, recipe.Paint(frame), recipe.Pivot, recipe.Border)),
        ];
    }
}
