namespace Marrowclatch.Engine;

/// <summary>A part of the atlas, some columns wide, that hands out its room on shelves.</summary>
sealed class AtlasPage(int left, int top, int columns, int height)
{
    /// <summary>Shelves are only this wide, so that a picture of a rare height does not waste a whole row.</summary>
    public const int ColumnWidth = 512;

    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    const int ShelfStep = 4;

    readonly List<Shelf> shelves = [];
    readonly int[] usedHeights = new int[columns];

    /// <summary>The top left corner of a free place of this size, if there is one.</summary>
    public (int X, int Y)? Reserve(int width, int pictureHeight)
    {
        var shelfHeight = (pictureHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(shelf => shelf.Height == shelfHeight && shelf.X + width <= shelf.End)
            ?? OpenShelf(width, shelfHeight);
        if (shelf is null) return null;

        shelf.X += width;
        return (left + shelf.X - width, top + shelf.Y);
    }

    public void Clear()
    {
        shelves.Clear();
        Array.Clear(usedHeights);
    }

    /// <summary>A shelf across as few columns as will hold this width, where they are emptiest.</summary>
    Shelf? OpenShelf(int width, int shelfHeight)
    {
        var span = (width + ColumnWidth - 1) / ColumnWidth;
        if (span > columns) return null;

        var first = Enumerable.Range(0, columns - span + 1).MinBy(TopAt);
        var y = TopAt(first);
        if (y + shelfHeight > height) return null;

        Array.Fill(usedHeights, y + shelfHeight, first, span);
        shelves.Add(new Shelf(y, shelfHeight, (first + span) * ColumnWidth) { X = first * ColumnWidth });
        return shelves[^1];

        int TopAt(int column) => usedHeights[column..(column + span)].Max();
    }

    sealed record Shelf(int Y, int Height, int End)
    {
        /// <summary>Where its free part begins.</summary>
        public int X { get; set; }
    }
}
