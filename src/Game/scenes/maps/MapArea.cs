/*
 * Turns the words of a map line that describe a shape into bounds and a test for points. Read
 * picks the shape by its name and its count of numbers, and a helper for each shape builds the
 * record. MapReader walks the bounds and asks Contains about the points there, so the bounds must
 * enclose whatever is to be found.
 */
namespace Marrowclatch.Game;

/// <summary>A part of a map as a line of its file names it: all of it, a box, an oval, a path or patches.</summary>
sealed record MapArea(Rect Bounds, Func<Vector2, bool> Contains)
{
    /// <summary>The share of the patches' noise that is finer, and frays their outlines.</summary>
    const float Fray = 0.25f;
    const int FrayScale = 3;

    public static MapArea Read(ContentLine line, int first, MapPlan map)
    {
        // Words with an equals sign are options such as on= and no part of the shape. A path needs
        // its width and at least two points, hence five numbers or more.
        var numbers = line.Words.Skip(first + 1).Where(word => !word.Contains('=')).Select(line.Real).ToArray();
        return (line.Word(first), numbers) switch
        {
            ("all", []) => Box(map.Surroundings),
            ("box", [var x, var y, var width, var height]) => Box(Rect.Around(new(x, y), new(width, height))),
            ("oval", [var x, var y, var width, var height]) => Oval(Rect.Around(new(x, y), new(width, height))),
            ("path", [var width, _, _, _, _, ..]) => Path(width / 2, Points(line, first + 2)),
            ("patches", [> 0 and var size, var level, var seed]) => Patches(map, size, level, (int)seed),
            _ => throw line.Error("expected an area"),
        };
    }

    public static Vector2[] Points(ContentLine line, int first) =>
    [
        .. line.Words.Skip(first).Where(word => !word.Contains('=')).Select(line.Real).Chunk(2)
            .Select(pair => pair is [var x, var y] ? new Vector2(x, y) : throw line.Error("a point lacks its y")),
    ];

    static MapArea Box(Rect box) => new(box, box.Contains);

    /// <summary>
    /// Dividing by the size turns the oval into a circle one unit wide: with a width of 8, a point
    /// 4 right of the centre gives 0.5, just on the edge.
    /// </summary>
    static MapArea Oval(Rect box) => new(box, point => ((point - box.Centre) / box.Size).Length() <= 0.5f);

    static MapArea Path(float reach, Vector2[] points) =>
        new(new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Grown(reach), point =>
        {
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                var along = Vector2.Dot(point - from, to - from) / (to - from).LengthSquared();
                if (point.DistanceTo(Maths.Lerp(from, to, along)) <= reach) return true;
            }
            return false;
        });

    static MapArea Patches(MapPlan map, float size, float level, int seed)
    {
        // Noise rows to the height: 40 units at size 8 give 5, so row 5 draws the same values as
        // row 0 and the top meets the bottom.
        var hills = Maths.Round(map.Surroundings.Size.Y / size);
        return new(map.Surroundings, point =>
            Maths.Lerp(
                Noise.At(point / size, seed, repeatUp: hills),
                Noise.At(point / size * FrayScale, ~seed, repeatUp: hills * FrayScale), Fray) < level);
    }
}
