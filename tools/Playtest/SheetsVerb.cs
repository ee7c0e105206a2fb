/*
 * Reads the sprite files from the project's content folder into one book, has ContactSheet lay out
 * each file's sprites, and writes the pages with Png. Write returns the exit code: 0, or 1 after
 * printing the message of a ContentException.
 */
using System.CommandLine;

namespace Marrowclatch.Playtest;

/// <summary>Writes labelled contact sheets, one or more for each sprite file, from the files as they are on disk.</summary>
static class SheetsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string>("--only") { Description = "A prefix of file names.", DefaultValueFactory = _ => "" };
        var ground = new Option<string>("--ground") { Description = "A palette symbol.", DefaultValueFactory = _ => "H" };
        var zoom = new Option<int>("--zoom") { DefaultValueFactory = _ => 4 };
        var command = new Command("sheets", "Draws contact sheets of all sprites.") { folder, only, ground, zoom };
        // Only the first character of the ground symbol counts.
        command.SetAction(given => Write(
            given.GetRequiredValue(folder), given.GetRequiredValue(only),
            Palette.Of(given.GetRequiredValue(ground)[0]), given.GetValue(zoom)));
        return command;
    }

    static int Write(DirectoryInfo folder, string only, Color ground, int zoom)
    {
        folder.Create();
        try
        {
            // Sorted, because the file system promises no order.
            var files = Directory.GetFiles(SpriteFolder(), "*" + SpriteBook.Extension).Order();
            // All files are read, even with --only, which filters the finished sprites; a fault in
            // a file left out still stops the tool.
            var book = new SpriteBook(files.Select(path => ContentLine.Split(Path.GetFileName(path), File.ReadAllText(path))));
            foreach (var file in book.Sprites.GroupBy(recipe => Path.GetFileNameWithoutExtension(recipe.Heading.File)))
            {
                if (!file.Key.StartsWith(only, StringComparison.Ordinal)) continue;

                // Each page is written before the next is drawn, so pages finished before a fault
                // stay on disk. Index counts from 0 and file names from 1, as in bugs-1.png.
                foreach (var (page, picture) in ContactSheet.Pages(file, ground, zoom).Index())
                {
                    var path = Path.Combine(folder.FullName, $"{file.Key}-{page + 1}.png");
                    Png.Write(path, picture);
                    Console.WriteLine(path);
                }
            }
            return 0;
        }
        catch (ContentException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>
    /// Climbs from the program's own folder, not the current one, and takes the nearest parent that
    /// holds content/sprites.
    /// </summary>
    static string SpriteFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var sprites = Path.Combine(folder.FullName, "content", "sprites");
            if (Directory.Exists(sprites)) return sprites;
        }
        throw new DirectoryNotFoundException("The tool must run from within the project.");
    }
}
