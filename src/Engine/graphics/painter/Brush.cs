/*
 * Carries out one painting command on a sketch. Fill collects the pixels that the shape covers and
 * the command admits, paints the edge if asked, then gives each pixel a colour of the ramp. Tone
 * picks that colour, either from Fade, which runs along a direction or inward, or from Lighting,
 * which treats the shape's depth as a raised surface.
 */
namespace Marrowclatch.Engine;

/// <summary>Fills a shape: flat with one colour, or with several as a rounded form lit from the upper left.</summary>
sealed class Brush(Sketch sketch, Command command, Shape shape, int lineInSprite)
{
    /// <summary>
    /// Points towards the light; y grows downward here, so a negative y is up.
    /// </summary>
    static readonly Vector3 Light = Vector3.Normalize(new(-0.5f, -0.65f, 0.58f));
    static readonly int[] DitherOrder = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Where each colour after the first begins, on a scale of light from -1 to 1, by the number of colours.</summary>
    static readonly float[][] Bands = [[], [0.25f], [0.25f, 0.86f], [0, 0.5f, 0.92f], [-0.15f, 0.25f, 0.7f, 0.95f]];

    readonly string ramp = command.Paints(command.Word(1));
    readonly string fade = command.Text("fade");
    readonly bool dither = command.Has("dither"), checker = command.Has("checker");
    readonly float scatter = command.Real("scatter", 1), bevel = command.Real("bevel", shape.Thickness);

    public void Fill()
    {
        if (ramp.Length > Bands.Length && fade == "") throw command.Line.Error($"a lit form has up to {Bands.Length} colours");

        var area = shape.Bounds.Grown(1);
        if (!sketch.Wraps) area = area.Intersect(new Rect(Vector2.Zero, new Vector2(sketch.Width, sketch.Height)));

        // Collected before any painting: the edge needs the whole set, and where a sketch wraps,
        // two coordinates can share a cell, yet both must be judged by the picture as it was.
        var covered = new List<(int X, int Y)>();
        for (var y = Maths.Floor(area.Min.Y); y < area.Max.Y; y++)
        {
            for (var x = Maths.Floor(area.Min.X); x < area.Max.X; x++)
            {
                if (!IsLeftOut(x, y) && command.Admits(sketch, x, y) && shape.Covers(x, y)) covered.Add((x, y));
            }
        }

        if (command.Has("edge")) PaintEdge([.. covered]);
        foreach (var (x, y) in covered) sketch.Paint(x, y, ramp.Length == 1 ? ramp[0] : ramp[Tone(x, y)]);
    }

    /// <summary>
    /// The dice are seeded by place and step, so a pixel gets the same roll in every frame and two
    /// steps scatter differently.
    /// </summary>
    bool IsLeftOut(int x, int y) =>
        (checker && (x + y) % 2 != 0) || (scatter < 1 && new Dice(x * 7919 + y * 104729 + lineInSprite).Real() > scatter);

    /// <summary>Parts the shape from what it overlaps.</summary>
    void PaintEdge(HashSet<(int X, int Y)> covered)
    {
        var paint = command.Paints(command.Text("edge")) is [var chosen] ? chosen : Palette.Outline;
        foreach (var (x, y) in covered.ToArray())
        {
            foreach (var beside in (ReadOnlySpan<(int X, int Y)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
            {
                // Add is false for the shape's own pixels and for neighbours already seen, so a
                // paint that darkens works once on each. The set grows here, hence the loop over a
                // copy.
                if (covered.Add(beside) && sketch.IsInked(beside.X, beside.Y)) sketch.Paint(beside.X, beside.Y, paint);
            }
        }
    }

    int Tone(int x, int y)
    {
        var point = new Vector2(x + 0.5f, y + 0.5f);
        // Runs from -0.47 to 0.47 over a tile of 4 by 4 pixels.
        var jitter = dither ? (DitherOrder[Maths.Wrap(y, 4) * 4 + Maths.Wrap(x, 4)] + 0.5f) / 16 - 0.5f : 0;
        // With three colours a fade of 0.5 gives 1.5 and so colour 1; a fade of 1 gives 3, which
        // is clamped to 2.
        if (fade != "") return Math.Clamp(Maths.Floor(Fade(point) * ramp.Length + jitter * 0.6f), 0, ramp.Length - 1);

        var light = Lighting(point) + jitter * 0.25f;
        var (bands, tone) = (Bands[ramp.Length - 1], 0);
        while (tone < bands.Length && light >= bands[tone]) tone++;
        return tone;
    }

    float Fade(Vector2 point) => fade switch
    {
        "down" => Maths.Share(shape.Bounds.Min.Y, shape.Bounds.Max.Y, point.Y),
        "right" => Maths.Share(shape.Bounds.Min.X, shape.Bounds.Max.X, point.X),
        "in" => shape.Depth(point) / bevel,
        var other => throw command.Line.Error($"cannot fade '{other}'"),
    };

    float Lighting(Vector2 point)
    {
        var (right, down) = (new Vector2(0.6f, 0), new Vector2(0, 0.6f));
        // Depth falls towards the outside, so these differences point outward.
        var outward = new Vector2(
            shape.Depth(point - right) - shape.Depth(point + right),
            shape.Depth(point - down) - shape.Depth(point + down)).Unit();

        // A box's one-pixel bevel must lean fully, so depth is counted from the centre of the outermost pixel.
        var lean = 0.95f * (1 - Maths.Clamp01((shape.Depth(point) - 0.3f) / MathF.Max(bevel - 0.2f, 0.1f)));
        // Past the bevel the lean is 0 and the light about 0.58, which is the third of four
        // colours.
        return Vector3.Dot(new Vector3(outward * lean, MathF.Sqrt(1 - lean * lean)), Light);
    }
}
