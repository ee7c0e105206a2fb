/*
 * Parses font sheets into drawn shapes, marks and derived characters. The constructor works
 * through a queue of lines, and the first word of each heading picks the block. ReadBlock takes
 * the picture rows that follow a heading off the same queue, while ReadPairs needs only the
 * heading itself. Derived entries are recorded but not resolved here, so they may name characters
 * drawn later.
 */
namespace Marrowclatch.Engine;

/// <summary>What a set of <c>.font</c> files says; content/font/README.md describes them.</summary>
sealed class FontSheet
{
    /// <summary>The private-use character that stands for <c>icon0</c>; the other icons follow it.</summary>
    public const char FirstIcon = '\uE000';

    const string IconPrefix = "icon";

    public Dictionary<char, Stencil> Shapes { get; } = [];
    public Dictionary<string, List<Stencil>> Marks { get; } = [];

    /// <summary>Characters made from another one: as it stands, or under the named mark.</summary>
    public List<(char Character, char From, string? Mark, ContentLine Line)> Derived { get; } = [];

    public FontSheet(IEnumerable<ContentLine> source)
    {
        var lines = new Queue<ContentLine>(source);
        while (lines.TryDequeue(out var line))
        {
            switch (line.Word(0))
            {
                case "glyphs":
                    // The number after "glyphs" is the top passed to Stencil.Paint for the whole
                    // block; marks use 0.
                    foreach (var (name, shape) in ReadBlock(line, lines, line.Whole(1)))
                    {
                        if (!Shapes.TryAdd(CharacterNamed(name, line), shape)) throw line.Error($"'{name}' is drawn twice");
                    }

                    break;
                case "marks":
                    foreach (var (name, shape) in ReadBlock(line, lines, 0))
                    {
                        // A repeated name adds another shape in reading order, where a repeated
                        // glyph is an error.
                        Marks[name] = [.. Marks.GetValueOrDefault(name, []), shape];
                    }

                    break;
                case "same":
                    ReadPairs(line, firstPair: 1, mark: null);
                    break;
                // The mark's name is word 1, so pairs start at word 2: "accent acute ée" records é
                // as made from e under "acute".
                case "accent":
                    ReadPairs(line, firstPair: 2, mark: line.Word(1));
                    break;
                default:
                    throw line.Error($"'{line.Word(0)}' is none of glyphs, marks, same, accent");
            }
        }
    }

    void ReadPairs(ContentLine line, int firstPair, string? mark)
    {
        foreach (var pair in line.Words.Skip(firstPair))
        {
            if (pair.Length != 2) throw line.Error($"'{pair}' is not a pair of characters");

            Derived.Add((pair[0], pair[1], mark, line));
        }
    }

    static IEnumerable<(string Name, Stencil Shape)> ReadBlock(ContentLine heading, Queue<ContentLine> lines, int top)
    {
        if (!lines.TryDequeue(out var names)) throw heading.Error("expected a line of names");

        List<ContentLine> rows = [];
        // Peeking leaves the next heading in the queue for the constructor. Text[0] relies on
        // lines not being empty, which ContentLine.Split ensures.
        while (lines.TryPeek(out var row) && row.Text[0] is '.' or '#')
        {
            if (row.Words.Length != names.Words.Length) throw row.Error($"expected {names.Words.Length} shapes side by side");

            rows.Add(lines.Dequeue());
        }

        // The rows have already left the queue, but shapes are read only as the caller enumerates,
        // so their errors surface there.
        return names.Words.Select((name, column) => (name, ReadShape(names, rows, column, top)));
    }

    static Stencil ReadShape(ContentLine names, List<ContentLine> rows, int column, int top)
    {
        var name = names.Words[column];
        // This also catches a block with no rows, so rows[0] below exists.
        if (!rows.Exists(row => row.Words[column].Contains('#'))) throw names.Error($"'{name}' is blank");

        var width = rows[0].Words[column].Length;
        // Widths must agree within one shape only; neighbours in the block may differ.
        if (rows.Find(row => row.Words[column].Length != width) is { } ragged) throw ragged.Error($"'{name}' is {width} wide");

        return Stencil.Paint(0, top, width, rows.Count, (x, y) => rows[y].Words[column][x] == '#' ? Stencil.Solid : (byte)0)
            .WithoutBlankRows();
    }

    static char CharacterNamed(string name, ContentLine line)
    {
        if (name.Length == 1) return name[0];
        if (!name.StartsWith(IconPrefix, StringComparison.Ordinal)) throw line.Error($"'{name}' is not one character");

        // "icon3" becomes U+E003.
        return (char)(FirstIcon + line.Whole(name[IconPrefix.Length..]));
    }
}
