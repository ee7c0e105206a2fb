/*
 * Builds one crowded draw list and renders it 300 times, so that the times hold the renderer's
 * work and none of the game's. Run sets up the loop, outlines and bloom before CrowdedPicture
 * fills the list, and then prints the median and the best time.
 */
using System.CommandLine;
using System.Diagnostics;
using Marrowclatch.Desktop;

namespace Marrowclatch.Playtest;

/// <summary>Times the renderer on a crowded picture: tiled ground, 500 bugs with shadows, bloom, an outline and a bar.</summary>
static class DrawBenchVerb
{
    const int Bugs = 500;
    const int Frames = 300;

    public static Command Create()
    {
        var command = new Command("draw-bench", "Times the drawing of 500 bugs at 1280 x 720.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        using var photographer = new Photographer();
        Loop.Reset(seed: 1);
        Outlines.SetUp();
        Display.Bloom = 1.1f;
        var list = CrowdedPicture();
        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            photographer.Draw(list);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // There is no warm-up, but a few slow first frames hardly move the median. The count
        // leaves out the bar, which is in the interface batch.
        Console.WriteLine($"{list.World.Count} quads: {times[Frames / 2]:F1} ms a frame (median), {times[0]:F1} ms at best");
    }

    static DrawList CrowdedPicture()
    {
        var list = new DrawList();
        // Comes before the loops below, which take their bounds from the list's view.
        Loop.Draw(list);
        var sprite = Sprites.Get("app_icon");
        // Lays one quad per unit: a view of 16 by 9 would take 144.
        for (var y = list.View.Min.Y; y < list.View.Max.Y; y++)
        {
            for (var x = list.View.Min.X; x < list.View.Max.X; x++) Add(list.World, new Vector2(x + 0.5f, y + 0.5f), Vector2.One);
        }

        // A seed of its own puts the bugs in the same places on each run.
        var random = new Random(1);
        for (var bug = 0; bug < Bugs; bug++)
        {
            var place = list.View.Min + list.View.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // Each bug is two quads, first the flat shadow and then the body.
            Add(list.World, place, new Vector2(1, 0.5f));
            Add(list.World, place, new Vector2(1.25f));
        }
        // Must follow the last bug directly, as it picks the newest quad, that bug's body, for the
        // outline.
        list.AssignLayer(Outlines.Layer, list.World.Count - 1);
        Add(list.Interface, new Vector2(0, 640), new Vector2(2560, 160));
        return list;

        void Add(QuadBatch batch, Vector2 centre, Vector2 size) =>
            batch.Add(Rect.Around(centre, size), sprite.Texels, Matrix3x2.Identity, Color.White.Packed);
    }
}
