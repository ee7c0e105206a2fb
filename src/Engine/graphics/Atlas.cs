namespace Marrowclatch.Engine;

/// <summary>The one texture that everything is drawn from. It only ever grows, and lasts as long as the process.</summary>
public static class Atlas
{
    public const int Width = 2048;
    public const int Height = 4096;

    /// <summary>Each picture's edge is repeated this far around it, so that filtering never reaches a neighbour.</summary>
    const int Margin = 1;

    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    const int ShelfStep = 4;

    /// <summary>Shelves are only this wide, so that a picture of a rare height does not waste a whole row.</summary>
    const int ColumnWidth = 512;

    static readonly List<Shelf> Shelves = [];
    static readonly int[] UsedHeights = new int[Width / ColumnWidth];
    static readonly List<Rect> Placed = [];

    public static Bitmap Image { get; } = new(Width, Height);

    /// <summary>Every area written so far, oldest first: a renderer uploads those it has not seen.</summary>
    public static IReadOnlyList<Rect> WrittenAreas => Placed;

    /// <summary>One white pixel, for lines and plain fills.</summary>
    public static Sprite Blank { get; } = Add("blank", new Bitmap(1, 1) { [0, 0] = uint.MaxValue });

    /// <summary>Copies a picture in. Its pivot, in pixels from the bottom left, is its centre unless given.</summary>
    public static Sprite Add(string name, Bitmap picture, Vector2? pivot = null, Border border = default)
    {
        var (width, height) = (picture.Width + 2 * Margin, picture.Height + 2 * Margin);
        var (left, top) = Reserve(name, width, height);
        for (var y = 0; y < height; y++)
        {
            var row = Math.Clamp(y - Margin, 0, picture.Height - 1);
            for (var x = 0; x < width; x++) Image[left + x, top + y] = picture[Math.Clamp(x - Margin, 0, picture.Width - 1), row];
        }
        Placed.Add(new Rect(new Vector2(left, top), new Vector2(left + width, top + height)));

        var centre = new Vector2(picture.Width, picture.Height) / 2;
        return new Sprite(name, left + Margin, top + Margin, picture.Width, picture.Height, pivot ?? centre, border);
    }

    static (int X, int Y) Reserve(string name, int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = Shelves.Find(shelf => shelf.Height == shelfHeight && shelf.X + width <= shelf.End)
            ?? OpenShelf(width, shelfHeight)
            ?? throw new InvalidOperationException($"No room in the atlas for {name}");
        shelf.X += width;
        return (shelf.X - width, shelf.Y);
    }

    /// <summary>A shelf across as few columns as will hold this width, where they are emptiest.</summary>
    static Shelf? OpenShelf(int width, int height)
    {
        if (width > Width) return null;

        var span = (width + ColumnWidth - 1) / ColumnWidth;
        var first = Enumerable.Range(0, UsedHeights.Length - span + 1).MinBy(TopAt);
        var top = TopAt(first);
        if (top + height > Height) return null;

        Array.Fill(UsedHeights, top + height, first, span);
        Shelves.Add(new Shelf(top, height, (first + span) * ColumnWidth) { X = first * ColumnWidth });
        return Shelves[^1];

        int TopAt(int column) => UsedHeights[column..(column + span)].Max();
    }

    sealed record Shelf(int Y, int Height, int End)
    {
        /// <summary>Where its free part begins.</summary>
        public int X { get; set; }
    }
}
