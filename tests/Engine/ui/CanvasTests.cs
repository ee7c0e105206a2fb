/*
 * Checks the interface from boxes to finished vertices: anchoring, nine-slice images, fading,
 * clipping, labels and allocation. Each test builds elements on the Screen of the base class,
 * whose middle is the origin and whose y grows upwards. The helper Draw renders a frame into the
 * shared draw list and hands back the interface's vertices, four for each quad.
 */
namespace Marrowclatch.Tests;

public sealed class CanvasTests : UiTest
{
    /// <summary>
    /// The four borders differ, so that a mix-up of sides shows in the results. They run left, top,
    /// right, bottom, in pixels of the sprite.
    /// </summary>
    static readonly Sprite Framed = Atlas.Add("framed", new Bitmap(10, 10), border: new Border(1, 2, 3, 4));

    readonly DrawList list = new();

    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized_around_a_corner()
    {
        // Pivoted at its top right, the panel grows to the left and down: after the resize it
        // spans x from -400 to 0 and y from -300 to 0. The corner's Position is measured from that
        // pivot, giving -400 + 5 = -395, while its AnchoredPosition stays 5, 5.
        var panel = Screen.AddBox("panel").Sized(200, 100).Pivoted(Anchor.TopRight).At(0, 0);
        var corner = panel.AddBox("corner").Sized(20, 20).Docked(Anchor.BottomLeft, 5, 5);
        var inner = panel.AddBox("inner").Inset(10, 20, 30, 40);

        panel.Sized(400, 300);

        Assert.Equal((new Vector2(-395, -295), new Vector2(5, 5)), (corner.Position, corner.AnchoredPosition));
        Assert.Equal(new Rect(new(-390, -260), new(-30, -20)), inner.CanvasBounds);
    }

    /// <summary>
    /// A border pixel is drawn 4 units wide. At side 100 the middle is 100 - 16 = 84 by 100 - 24 =
    /// 76 units, and a tile is 24 by 16, so tiling needs 4 columns and 5 rows, or 6 by 7 with the
    /// borders. Half filled, the right column drops out and 6 quads remain. At side 12 the borders
    /// leave no middle, so only the 4 corners are drawn.
    /// </summary>
    [Theory]
    [InlineData(100, false, 1, 9, 100)]
    [InlineData(100, true, 1, 6 * 7, 100)]
    [InlineData(100, false, 0.5f, 6, 50)]
    [InlineData(12, false, 1, 4, 12)]
    public void A_nine_slice_covers_exactly_its_filled_part(float side, bool tiled, float fill, int quads, float width)
    {
        var image = Screen.AddImage("image", Framed).Sized(side, side).Docked(Anchor.BottomLeft).At(0, 0);
        (image.Tiled, image.Fill) = (tiled, fill);

        var drawn = Draw().Chunk(4).Select(quad => new Rect(quad[0].Position, quad[2].Position)).ToList();

        Assert.Equal(quads, drawn.Count);
        // The right area together with the right far corner below rules out gaps and overlaps
        // between the quads.
        Assert.Equal(width * side, drawn.Sum(quad => quad.Size.X * quad.Size.Y), 0.01f);
        Assert.Equal(new Vector2(width, side), drawn.Select(quad => quad.Max).Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_nine_slice_keeps_its_bottom_left_corner_upright_and_unstretched()
    {
        Screen.AddImage("image", Framed).Sized(100, 100);

        var (bottomLeft, topRight) = (Draw()[0], Draw()[2]);

        // The left border of 1 pixel and the bottom one of 4 are drawn at 4 units a pixel, giving
        // 4 by 16. Texel rows run downwards, so the bottom edge has the larger Y.
        Assert.Equal(new Vector2(4, 16), topRight.Position - bottomLeft.Position);
        Assert.Equal(new Vector2(Framed.X, Framed.Y + 10), bottomLeft.Texel);
        Assert.Equal(new Vector2(Framed.X + 1, Framed.Y + 6), topRight.Texel);
    }

    [Fact]
    public void Groups_fade_and_masks_clip_only_what_is_below_them()
    {
        var outer = Screen.AddBox("outer").Sized(200, 200).Masked().With(new UiGroup { Alpha = 0.5f });
        outer.AddBox("inner").At(100, 0).Masked().With(new UiGroup { Alpha = 0.5f }).AddFill("faded", Color.White);
        Screen.AddFill("plain", Color.Red);

        var colors = Draw().Select(vertex => vertex.Color).Distinct();

        // The alphas of nested groups multiply: 0.5 * 0.5 = 0.25. The clip is the overlap of both
        // masks, and it ends at the second quad, the red fill outside them.
        Assert.Equal([Color.White.WithAlpha(0.25f).Packed, Color.Red.Packed], colors);
        Assert.Equal([(0, new Rect(new(0, -100), new(100, 100))), (1, null)], list.Interface.Clips);
    }

    [Fact]
    public void A_label_shrinks_into_its_rectangle_and_owns_up_when_it_cannot()
    {
        var label = Screen.AddLabel("label", "Far too many\nbugs", 80);
        Assert.False(label.Overflows || label.LacksGlyph);

        label.Sized(label.PreferredWidth / 2, 100);
        Assert.False(label.Overflows);

        // Adds a character from a private-use plane, which the fonts lack, to a label in a box too
        // small for its text.
        label.Sized(60, 40).Text += "\U0010FFFD";
        Assert.True(label.Overflows && label.LacksGlyph);
    }

    [Fact]
    public void A_busy_screen_allocates_nothing()
    {
        for (var i = 0; i < 20; i++) Screen.AddButton("button", "Play");
        Screen.InGrid(columns: 4, 10, 10);
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The pointer sweeps across the grid, so buttons change their hover state while
            // allocations are counted.
            for (var x = -900; x < 900; x += 100)
            {
                Point(new Vector2(x, 0));
                Loop.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first sweep gets one-time allocations out of the way before the one that is measured.
        Allocated();

        Assert.Equal(0, Allocated());
    }

    Vertex[] Draw()
    {
        Loop.Draw(list);
        return list.Interface.Vertices.ToArray();
    }
}
