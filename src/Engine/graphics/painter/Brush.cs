namespace Marrowclatch.Engine;

/// <summary>Fills a shape: flat with one colour, or with several as a rounded form lit from the upper left.</summary>
sealed class Brush(Sketch sketch, Command command, int lineInSprite)
{
    static readonly Vector3 Light = Vector3.Normalize(new(-0.5f, -0.65f, 0.58f));
    static readonly int[] DitherOrder = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Where each colour after the first begins, on a scale of light from -1 to 1, by the number of colours.</summary>
    static readonly float[][] Bands = [[], [0.25f], [0.25f, 0.86f], [0, 0.5f, 0.92f], [-0.15f, 0.25f, 0.7f, 0.95f]];

    readonly string ramp = command.Paints(command.Word(1));

    public void Fill(Shape shape)
    {
        if (ramp.Length > Bands.Length && !command.Has("fade")) throw command.Line.Error($"a lit form takes at most {Bands.Length} colours");

        var area = shape.Bounds.Grown(2);
        var covered = new HashSet<(int X, int Y)>();
        for (var y = Maths.Floor(area.Min.Y); y < area.Max.Y; y++)
        {
            for (var x = Maths.Floor(area.Min.X); x < area.Max.X; x++)
            {
                if (shape.Covers(x, y) && Admits(sketch, command, x, y) && !IsLeftOut(x, y)) covered.Add((x, y));
            }
        }

        if (command.Has("edge")) PaintEdge(covered);
        foreach (var (x, y) in covered) sketch.Paint(x, y, ramp.Length == 1 ? ramp[0] : ramp[Tone(shape, x, y)]);
    }

    /// <summary>Whether the command's options let it paint over what is there.</summary>
    public static bool Admits(Sketch sketch, Command command, int x, int y) =>
        !(command.Has("inside") && !sketch.IsInked(x, y))
        && !(command.Has("behind") && sketch.IsInked(x, y))
        && !(command.Has("over") && !command.Text("over").Contains(sketch[x, y]));

    bool IsLeftOut(int x, int y) =>
        (command.Has("checker") && (x + y) % 2 != 0)
        || (command.Has("scatter") && new Dice(x * 7919 + y * 104729 + lineInSprite).Real() > command.Real("scatter", 1));

    /// <summary>Parts the shape from what it overlaps.</summary>
    void PaintEdge(HashSet<(int X, int Y)> covered)
    {
        var paint = command.Paints(command.Text("edge")) is [var chosen] ? chosen : Palette.Outline;
        var around = covered.SelectMany(cell => new[] { (cell.X - 1, cell.Y), (cell.X + 1, cell.Y), (cell.X, cell.Y - 1), (cell.X, cell.Y + 1) });
        foreach (var (x, y) in around.Except(covered))
        {
            if (sketch.IsInked(x, y)) sketch.Paint(x, y, paint);
        }
    }

    int Tone(Shape shape, int x, int y)
    {
        var point = new Vector2(x + 0.5f, y + 0.5f);
        var jitter = command.Has("dither") ? (DitherOrder[Maths.Wrap(y, 4) * 4 + Maths.Wrap(x, 4)] + 0.5f) / 16 - 0.5f : 0;
        if (command.Has("fade")) return Math.Clamp(Maths.Floor(Fade(shape, point) * ramp.Length + jitter * 0.6f), 0, ramp.Length - 1);

        var light = Lighting(shape, point) + jitter * 0.25f;
        return Bands[ramp.Length - 1].Count(start => light >= start);
    }

    float Fade(Shape shape, Vector2 point) => command.Text("fade") switch
    {
        "down" => Maths.Share(shape.Bounds.Min.Y, shape.Bounds.Max.Y, point.Y),
        "right" => Maths.Share(shape.Bounds.Min.X, shape.Bounds.Max.X, point.X),
        "in" => shape.Depth(point) / command.Real("bevel", shape.Thickness),
        var other => throw command.Line.Error($"cannot fade '{other}'"),
    };

    float Lighting(Shape shape, Vector2 point)
    {
        var (right, down) = (new Vector2(0.6f, 0), new Vector2(0, 0.6f));
        var outward = new Vector2(
            shape.Depth(point - right) - shape.Depth(point + right), shape.Depth(point - down) - shape.Depth(point + down)).Unit();

        // A box's one-pixel bevel must lean fully, so depth is counted from the centre of the outermost pixel.
        var bevel = command.Real("bevel", shape.Thickness);
        var lean = 0.95f * (1 - Maths.Clamp01((shape.Depth(point) - 0.3f) / MathF.Max(bevel - 0.2f, 0.1f)));
        return Vector3.Dot(new Vector3(outward * lean, MathF.Sqrt(1 - lean * lean)), Light);
    }
}
