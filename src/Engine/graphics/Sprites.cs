namespace Marrowclatch.Engine;

/// <summary>The sprites of <c>content/sprites</c> by name. Each is painted into the atlas once.</summary>
public static class Sprites
{
    static readonly Dictionary<string, Sprite[]> Packed = [];

    static SpriteBook Book => field ??= new(
        ContentFiles.In("sprites").Where(path => path.EndsWith(SpriteBook.Extension, StringComparison.Ordinal))
            .Select(ContentFiles.Lines));

    /// <summary>A sprite, or the first of its frames.</summary>
    public static Sprite Get(string name) => Frames(name)[0];

    public static Sprite[] Frames(string name) => Packed.TryGetValue(name, out var frames) ? frames : Pack(name);

    public static bool Has(string name) => Book.Find(name) is not null;

    /// <summary>Paints them all now, on every core: a bad file then fails at the start, and none is painted in mid-run.</summary>
    public static void PackAll()
    {
        var paintings = Book.Sprites.Where(recipe => !Packed.ContainsKey(recipe.Name))
            .Select(recipe => (recipe, Task.Run(() => Paint(recipe)))).ToList();
        foreach (var (recipe, painting) in paintings) Pack(recipe, painting.GetAwaiter().GetResult());
    }

    static Sprite[] Pack(string name)
    {
        var recipe = Book.Find(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'");
        return Pack(recipe, Paint(recipe));
    }

    static Sprite[] Pack(SpriteRecipe recipe, Bitmap[] frames) =>
        Packed[recipe.Name] = Array.ConvertAll(frames, frame => Atlas.Add(recipe.Name, frame, recipe.Pivot, recipe.Border));

    static Bitmap[] Paint(SpriteRecipe recipe) => [.. Enumerable.Range(0, recipe.FrameCount).Select(recipe.Paint)];
}
