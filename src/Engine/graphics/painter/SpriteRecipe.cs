/*
 * Holds a sprite's heading and steps, and paints its frames from them. SketchOf runs the steps in
 * order on an empty sketch, each through a Command for that frame, and later steps see what
 * earlier ones left. Grids and parts are copied in, and shapes go to a Brush. PutPart calls
 * SketchOf of another recipe, so painting recurses. Finished sketches are kept in painted and
 * shared with the sprites that use them, so they must not be changed, and steps must be added
 * before the first painting.
 */
namespace Marrowclatch.Engine;

/// <summary>How one sprite is painted. <c>content/sprites/README.md</c> has the language.</summary>
public sealed class SpriteRecipe
{
    /// <summary>Parts within parts go no deeper than this, unless they go round in a circle.</summary>
    const int DeepestNesting = 32;

    readonly List<(ContentLine Line, List<ContentLine> Rows)> steps = [];
    readonly Sketch?[] painted;
    readonly Func<string, SpriteRecipe?> findPart;

    internal SpriteRecipe(ContentLine heading, Func<string, SpriteRecipe?> findPart)
    {
        (Heading, this.findPart) = (heading, findPart);
        (Width, Height) = (heading.Whole(2), heading.Whole(3));
        // Whole-number division puts the pivot on a pixel corner: a width of 15 gives 7.
        Pivot = new Vector2(Width / 2, Height / 2);
        foreach (var option in heading.Words.Skip(4))
        {
            // An option without '=' gives no numbers, which is what 'tile' must have.
            var numbers = option.Split('=', ',').Skip(1).Select(heading.Whole).ToArray();
            switch (option.Split('=')[0], numbers)
            {
                case ("frames", [> 0 and var count]): FrameCount = count; break;
                // The file counts y from the top, the pivot from the bottom: 12 in a height of 16
                // becomes 4.
                case ("pivot", [var x, var y]): Pivot = new Vector2(x, Height - y); break;
                case ("border", [var left, var top, var right, var bottom]): Border = new(left, top, right, bottom); break;
                case ("tile", []): IsTile = true; break;
                default: throw heading.Error($"cannot make sense of '{option}'");
            }
        }
        painted = new Sketch?[FrameCount];
    }

    public ContentLine Heading { get; }

    public string Name => Heading.Word(1);

    /// <summary>A part is only ever put into other sprites.</summary>
    public bool IsPart => Heading.Word(0) == "part";

    public int Width { get; }

    public int Height { get; }

    public int FrameCount { get; } = 1;

    public Vector2 Pivot { get; }

    public Border Border { get; }

    public bool IsTile { get; }

    /// <summary>Safe on several threads at once: at worst two of them paint the same part.</summary>
    public Bitmap Paint(int frame) => SketchOf(frame, nesting: 0).ToBitmap();

    internal void AddStep(ContentLine line, List<ContentLine> rows) => steps.Add((line, rows));

    Sketch SketchOf(int frame, int nesting)
    {
        if (painted[frame] is { } done) return done;
        // A frame is kept only once finished, so a part that contains itself would recurse without
        // end.
        if (nesting > DeepestNesting) throw Heading.Error($"{Name} is put into itself");

        var sketch = new Sketch(Width, Height) { Wraps = IsTile };
        // The index counts steps that do not apply too, so a step scatters alike in every frame.
        foreach (var (index, (line, rows)) in steps.Index())
        {
            var command = new Command(line, frame);
            if (!command.Applies) continue;

            switch (command.Word(0))
            {
                case "grid": PaintGrid(sketch, command, rows, frame); break;
                case "put": PutPart(sketch, command, frame, nesting); break;
                case "drain": sketch.Drain(); break;
                case "mirror": sketch.MirrorLeftHalf(); break;
                case "outline" when line.Words.Length == 1: sketch.Outline(Palette.Outline); break;
                case "outline": sketch.Outline(command.Paints(command.Word(1))[0]); break;
                default: new Brush(sketch, command, ShapeOf(command), index).Fill(); break;
            }
        }
        return painted[frame] = sketch;
    }

    static Shape ShapeOf(Command command)
    {
        var width = command.Real("width", 1);
        var shape = command.Word(0) switch
        {
            "oval" => Shape.Oval(new Rect(command.Pair(2), command.Pair(2) + command.Pair(4))),
            "box" => Shape.Box(new Rect(command.Pair(2), command.Pair(2) + command.Pair(4)), command.Real("round", 0)),
            "poly" => Shape.Polygon(command.Points(2)),
            "dots" => Shape.Dots(command.Points(2)),
            "line" when width <= 1 && !command.Has("taper") => Shape.Hairline(command.Points(2)),
            "line" => Shape.Stroke(command.Points(2), width, command.Real("taper", width)),
            var other => throw command.Line.Error($"unknown command '{other}'"),
        };
        if (command.Has("hollow")) shape = shape.Hollow(command.Real("hollow", 1));
        return command.Has("turn") ? shape.Turned(command.Real("turn", 0)) : shape;
    }

    static void PaintGrid(Sketch sketch, Command command, List<ContentLine> rows, int frame)
    {
        var (left, top) = (command.Whole(1), command.Whole(2));
        foreach (var (y, row) in rows.Index())
        {
            // A row's words are its frames, used in turn: with two words, frame 2 shows the first
            // again.
            foreach (var (x, symbol) in row.Words[frame % row.Words.Length].Index())
            {
                if (!Sketch.IsPaint(symbol)) throw row.Error($"'{symbol}' is not in the palette");
                if (command.Admits(sketch, left + x, top + y)) sketch.Paint(left + x, top + y, symbol);
            }
        }
    }

    void PutPart(Sketch sketch, Command command, int frame, int nesting)
    {
        var recipe = findPart(command.Word(1)) ?? throw command.Line.Error($"there is no sprite or part '{command.Word(1)}'");
        // By default the part shows the frame being painted, wrapped to its own count: frame 5 of
        // a part with 4 frames is 1.
        var part = recipe.SketchOf(Maths.Wrap((int)command.Real("frame", frame), recipe.FrameCount), nesting + 1);
        var swaps = command.Paints(command.Text("swap"));
        var (scale, turn) = (command.Real("scale", 1), command.Real("turn", 0));
        var flip = new Vector2(command.Has("flipx") ? -1 : 1, command.Has("flipy") ? -1 : 1);
        var half = new Vector2(part.Width, part.Height) / 2;
        // The command names the upper left corner of the scaled part before it is turned.
        var centre = command.Pair(2) + half * scale;
        // A turned part gets a square as wide as its diagonal, which holds it at any angle.
        var area = Rect.Around(centre, 2 * scale * (turn == 0 ? half : new Vector2(half.Length())));
        var back = Maths.Direction(-turn);

        for (var y = Maths.Floor(area.Min.Y); y < area.Max.Y; y++)
        {
            for (var x = Maths.Floor(area.Min.X); x < area.Max.X; x++)
            {
                // Goes back from each target pixel to the part, so scaling up leaves no gaps. For
                // an 8 by 8 part at 4,4 with scale 2 the centre is 12, and x = 6 gives (6.5 - 12)
                // / 2 + 4 = 1.25, column 1.
                var source = (new Vector2(x + 0.5f, y + 0.5f) - centre).RotatedTo(back) * flip / scale + half;
                // Checked before the cast, which would round -0.5 to column 0.
                if (source.X < 0 || source.Y < 0 || source.X >= part.Width || source.Y >= part.Height) continue;

                if (command.Admits(sketch, x, y)) sketch.Paint(x, y, Swapped(part[(int)source.X, (int)source.Y], swaps));
            }
        }
    }

    /// <summary>
    /// Pairs read from, to: with abbc an a becomes b and is not swapped on to c. The first match
    /// counts, and an odd last symbol is ignored.
    /// </summary>
    static char Swapped(char symbol, string pairs)
    {
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            if (pairs[i] == symbol) return pairs[i + 1];
        }
        return symbol;
    }
}
