/*
 * Reads pipe-separated tables into objects. Read has Parse split the lines and check cell counts,
 * then passes each TableRow to the caller's converter. A row finds cells by column name and parses
 * them through its ContentLine, so a bad cell is reported with its file and line.
 */
namespace Marrowclatch.Engine;

/// <summary>Reads <c>content/tables/NAME.table</c>: a line of column names, then rows, with <c>|</c> between the cells.</summary>
public static class Table
{
    public static List<T> Read<T>(string name, Func<TableRow, T> convert) =>
        [.. Parse(ContentFiles.Lines($"tables/{name}.table")).Select(convert)];

    /// <summary>
    /// An iterator: a bad row throws only when the enumeration reaches it, after earlier rows have
    /// been converted.
    /// </summary>
    internal static IEnumerable<TableRow> Parse(List<ContentLine> lines)
    {
        var columns = Cells(lines[0]);
        foreach (var line in lines.Skip(1))
        {
            var cells = Cells(line);
            if (cells.Length != columns.Length) throw line.Error($"expected {columns.Length} cells, found {cells.Length}");

            yield return new TableRow(line, columns, cells);
        }
    }

    /// <summary>
    /// Empty cells are kept, so "a||b" gives three and the columns stay aligned.
    /// </summary>
    static string[] Cells(ContentLine line) => line.Text.Split('|', StringSplitOptions.TrimEntries);
}

/// <summary>A row of a <see cref="Table"/>. An empty cell reads as 0, false or no words.</summary>
public sealed class TableRow(ContentLine line, string[] columns, string[] cells)
{
    public ContentLine Line => line;

    public string Text(string column)
    {
        // The match is exact, case included.
        var index = Array.IndexOf(columns, column);
        return index >= 0 ? cells[index] : throw line.Error($"there is no column '{column}'");
    }

    public float Real(string column) => Text(column) is { Length: > 0 } cell ? line.Real(cell) : 0;

    public int Whole(string column) => Text(column) is { Length: > 0 } cell ? line.Whole(cell) : 0;

    /// <summary>
    /// Unlike the number readers, this has no default: an empty cell matches no enum name and
    /// throws.
    /// </summary>
    public T Choice<T>(string column) where T : struct, Enum => line.Choice<T>(Text(column));

    public string[] Words(string column) => Text(column).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public float[] Reals(string column) => [.. Words(column).Select(line.Real)];

    public bool Flag(string column) => Text(column) switch
    {
        "yes" => true,
        "no" or "" => false,
        var other => throw line.Error($"'{other}' is neither yes nor no"),
    };
}
