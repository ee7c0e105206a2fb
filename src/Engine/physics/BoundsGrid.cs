using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>
/// Finds which of many rectangles overlap another. The grid wraps round at its edges, so it serves a map of any size;
/// far-apart things that share a cell are told apart by their bounds.
/// </summary>
sealed class BoundsGrid
{
    const float CellSize = 1.5f;
    const int Side = 64;

    /// <summary>A rectangle wider than this many cells is not filed under cells, but tried against everything.</summary>
    const int MaxSpan = 16;

    readonly int[] cellStarts = new int[Side * Side + 1];
    readonly List<int> filed = [];
    readonly List<int> oversized = [];

    /// <summary>Files the rectangles by their place in the list. Call it again when they change.</summary>
    public void Build(ReadOnlySpan<Bounds> all)
    {
        Array.Clear(cellStarts);
        oversized.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            if (!TryCover(all[i], out var cells))
            {
                oversized.Add(i);
                continue;
            }
            for (var y = cells.Bottom; y <= cells.Top; y++)
            {
                for (var x = cells.Left; x <= cells.Right; x++) cellStarts[Cell(x, y)]++;
            }
        }

        // Each count becomes the end of its cell's run, and filling the run backwards turns that into its start.
        for (var cell = 1; cell < cellStarts.Length; cell++) cellStarts[cell] += cellStarts[cell - 1];
        CollectionsMarshal.SetCount(filed, cellStarts[^1]);
        var entries = CollectionsMarshal.AsSpan(filed);
        for (var i = 0; i < all.Length; i++)
        {
            if (!TryCover(all[i], out var cells)) continue;

            for (var y = cells.Bottom; y <= cells.Top; y++)
            {
                for (var x = cells.Left; x <= cells.Right; x++) entries[--cellStarts[Cell(x, y)]] = i;
            }
        }
    }

    /// <summary>Adds, once each, the places from <paramref name="first"/> on whose rectangles overlap the area.</summary>
    public void Search(ReadOnlySpan<Bounds> all, in Bounds area, int first, List<int> found)
    {
        if (!TryCover(area, out var cells))
        {
            Scan(all, area, first, found);
            return;
        }

        var entries = CollectionsMarshal.AsSpan(filed);
        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                var cell = Cell(x, y);
                foreach (var i in entries[cellStarts[cell]..cellStarts[cell + 1]])
                {
                    // Runs are in falling order.
                    if (i < first) break;
                    if (!all[i].Overlaps(area)) continue;

                    // Two rectangles may share several cells: only the lowest, leftmost of them reports.
                    var isFirstColumn = x == cells.Left | x == Line(all[i].Min.X);
                    var isFirstRow = y == cells.Bottom | y == Line(all[i].Min.Y);
                    if (isFirstColumn & isFirstRow) found.Add(i);
                }
            }
        }
        foreach (var i in oversized)
        {
            if (i >= first && all[i].Overlaps(area)) found.Add(i);
        }
    }

    /// <summary>The same search without a grid, which is quicker than building one for a handful of searches.</summary>
    public static void Scan(ReadOnlySpan<Bounds> all, in Bounds area, int first, List<int> found)
    {
        for (var i = first; i < all.Length; i++)
        {
            if (all[i].Overlaps(area)) found.Add(i);
        }
    }

    static bool TryCover(in Bounds bounds, out (int Left, int Bottom, int Right, int Top) cells)
    {
        cells = (Line(bounds.Min.X), Line(bounds.Min.Y), Line(bounds.Max.X), Line(bounds.Max.Y));
        var size = bounds.Max - bounds.Min;
        return MathF.Max(size.X, size.Y) < MaxSpan * CellSize && Math.Max(cells.Right, cells.Top) < int.MaxValue;
    }

    static int Line(float coordinate) => (int)MathF.Floor(coordinate * (1 / CellSize));

    static int Cell(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));
}
