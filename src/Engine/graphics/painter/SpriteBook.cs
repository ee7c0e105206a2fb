/*
 * Reads sprite files into recipes, which keep the order they were read in. A heading starts a
 * recipe and the lines after it become its steps, with a grid taking its rows along. Sprites and
 * parts share one set of names across all files.
 */
namespace Marrowclatch.Engine;

/// <summary>The recipes of some sprite files, by name.</summary>
public sealed class SpriteBook
{
    public const string Extension = ".sprites";

    readonly OrderedDictionary<string, SpriteRecipe> recipes = [];

    public SpriteBook(IEnumerable<List<ContentLine>> files)
    {
        foreach (var lines in files) Read(new Queue<ContentLine>(lines));
    }

    public IEnumerable<SpriteRecipe> Sprites => recipes.Values.Where(recipe => !recipe.IsPart);

    public SpriteRecipe? Find(string name) => recipes.GetValueOrDefault(name);

    void Read(Queue<ContentLine> lines)
    {
        SpriteRecipe? recipe = null;
        while (lines.TryDequeue(out var line))
        {
            if (line.Word(0) is "sprite" or "part")
            {
                // Find is called only when a part is put, so that part may come later or in
                // another file.
                recipe = new SpriteRecipe(line, Find);
                if (Find(recipe.Name) is { } twin) throw line.Error($"{recipe.Name} is also in {twin.Heading.File}");
                recipes.Add(recipe.Name, recipe);
            }
            else
            {
                if (recipe is null) throw line.Error("expected 'sprite' or 'part'");
                recipe.AddStep(line, line.Word(0) == "grid" ? ReadRows(line, lines) : []);
            }
        }
    }

    /// <summary>
    /// Takes the rows off the caller's queue, up to and including 'end'. Another sprite's heading
    /// or the end of the file means that 'end' was forgotten.
    /// </summary>
    static List<ContentLine> ReadRows(ContentLine grid, Queue<ContentLine> lines)
    {
        var rows = new List<ContentLine>();
        while (lines.TryDequeue(out var row) && row.Word(0) != "sprite")
        {
            if (row.Text == "end") return rows;
            rows.Add(row);
        }
        throw grid.Error("this grid has no 'end'");
    }
}
