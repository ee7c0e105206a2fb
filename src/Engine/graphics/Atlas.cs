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

    static readonly Dictionary<int, (int X, int Y)> OpenShelves = [];
    static readonly List<Rect> Placed = [];
    static int usedHeight;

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
        if (!OpenShelves.TryGetValue(shelfHeight, out var place) || place.X + width > Width)
        {
            if (width > Width || usedHeight + shelfHeight > Height) throw new InvalidOperationException($"No room in the atlas for {name}");

            place = (0, usedHeight);
            usedHeight += shelfHeight;
        }
        OpenShelves[shelfHeight] = (place.X + width, place.Y);
        return place;
    }
}
