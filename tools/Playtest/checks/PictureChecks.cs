/*
 * Builds draw lists, has the photographer render them to bitmaps, and compares chosen pixels or
 * pixel counts with values worked out by hand. Most scenes are filled directly into the list's
 * World and Interface batches; the outline and light checks create entities and let Loop.Draw fill
 * the list. Bitmap rows count from the top, whereas world and canvas have Y upward and their
 * origin in the middle. Checks change Display and do not put it back, so they depend on the
 * Loop.Reset that runs before each.
 */
using Marrowclatch.Desktop;
using static Marrowclatch.Playtest.ChecksVerb;

namespace Marrowclatch.Playtest;

/// <summary>Draws small scenes with the real renderer and reads their pixels.</summary>
sealed class PictureChecks(Photographer photographer)
{
    /// <summary>
    /// Serves both as an entity's layer and as the bit that the outline's mask selects.
    /// </summary>
    const int OutlinedLayer = 9;

    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    public Action[] All =>
    [
        The_picture_is_letterboxed_and_upright, Inks_and_clips_apply, Pixels_are_equally_wide_at_any_scale,
        Only_the_brightest_pixels_glow, The_filter_grades_the_world_and_the_interface_only_on_request,
        Outlines_have_their_colour_and_width, Light_brightens_the_ground_by_its_colour_and_not_what_stands_on_it,
    ];

    void The_picture_is_letterboxed_and_upright()
    {
        // The picture keeps 16:9. In 2400 x 1080 it is 1920 wide, leaving bars of (2400 - 1920) /
        // 2 = 240; in 1024 x 768 it is 576 high, leaving bars of 96.
        foreach (var (width, height, left, top) in new[] { (1280, 720, 0, 0), (2400, 1080, 240, 0), (1024, 768, 0, 96) })
        {
            Display.RequestWindow(width, height);
            var list = new DrawList { Background = Blue };
            // Red takes the upper right quarter and green the lower left, with blue left showing
            // at the upper left, so a flipped or mirrored picture cannot pass.
            Fill(list.World, new Rect(Vector2.Zero, DrawList.ViewSize), Color.Red);
            Fill(list.Interface, new Rect(-DrawList.CanvasSize, Vector2.Zero), Green);
            var picture = photographer.Take(list);

            ExpectPixel(Blue, picture, left, top);
            ExpectPixel(Color.Red, picture, width - left - 1, top);
            ExpectPixel(Green, picture, left, height - top - 1);
            // Looks one pixel outside the picture, at (239, 1079) and (0, 672) for the two barred
            // windows. The bars must be black and not the list's background.
            if (left + top > 0) ExpectPixel(Color.Black, picture, Math.Max(left - 1, 0), height - Math.Max(top, 1));
        }
    }

    void Inks_and_clips_apply()
    {
        var redDot = Atlas.Add("red dot", new Bitmap(1, 1) { [0, 0] = Color.Red.Packed });
        var list = new DrawList { Background = Blue };
        // Over a blue ground, yellow times the red texel gives red for Tinted, Solid ignores the
        // texel and stays yellow, and Glow adds the tinted red to the blue, which makes magenta.
        // Two canvas units make one pixel, so x = 200 lands at 640 + 100.
        foreach (var (ink, x) in new[] { (Ink.Tinted, 0), (Ink.Solid, 200), (Ink.Glow, 400) })
            list.Interface.Add(Square(x, 100), redDot.Texels, Matrix3x2.Identity, new Color(1, 1, 0).Packed, ink);
        // Holds only for quads added from here on: the three squares above lie outside it and must
        // still appear. Its 20 canvas units make 10 x 10 pixels, hence the 100 counted below.
        list.Interface.Clip = Square(-400, 20);
        Fill(list.Interface, Square(-400, 100), Green);
        var picture = photographer.Take(list);

        ExpectPixel(Color.Red, picture, 640, 360);
        ExpectPixel(new Color(1, 1, 0), picture, 740, 360);
        ExpectPixel(new Color(1, 0, 1), picture, 840, 360);
        Expect(100, picture.Pixels.Count(pixel => pixel == Green.Packed), "pixels inside the clip");
    }

    void Pixels_are_equally_wide_at_any_scale()
    {
        const int Stripes = 32;
        const float WindowPixelsPerTexel = 8f / 3;
        var art = new Bitmap(Stripes, 4);
        // The bitmap's width is even, so each row starts on red and the stripes run straight down.
        for (var i = 0; i < art.Pixels.Length; i++) art.Pixels[i] = (i % 2 == 0 ? Color.Red : Color.Black).Packed;
        var sprite = Atlas.Add("stripes", art);
        var list = new DrawList();
        list.World.Add(sprite, Matrix3x2.CreateTranslation(0, 3), Color.White);
        // Scaled to the same size on screen as the world's copy, so that one set of numbers serves
        // both rows: the world's copy lies 3 units, or 128 pixels, above the middle.
        list.Interface.Add(sprite, Matrix3x2.CreateScale(DrawList.CanvasSize.X / DrawList.ViewSize.X), Color.White);
        var picture = photographer.Take(list);

        foreach (var row in new[] { 360 - 128, 360 })
        {
            // The first stripe ends at its quad's hard edge, so the count starts with the second.
            for (var stripe = 2; stripe < Stripes; stripe += 2)
            {
                // Stripe 2 begins at 640 - 14 * 8 / 3 = 602.67, so the five pixels are 601 to 605.
                // Their reds are about 0, 0.33, 1, 1 and 0.33, which add up to the 2.67 of an even
                // stripe. The neighbouring red stripes stay outside the five.
                var start = (int)(640 + (stripe - Stripes / 2) * WindowPixelsPerTexel);
                var reds = Enumerable.Range(start - 1, 5).Select(x => Color.Unpack(picture[x, row]).R).ToList();
                Expect(true, MathF.Abs(reds.Sum() - WindowPixelsPerTexel) < 0.05f, $"stripe of width {reds.Sum()} is even");
                Expect(1f, reds.Max(), "a stripe's core");
            }
        }
    }

    void Only_the_brightest_pixels_glow()
    {
        Display.Bloom = 1.1f;
        var ground = new Color(0.6f, 0.8f, 0.4f);
        var list = new DrawList { Background = ground };
        // This is 32 pixels wide, from 624 to 656, so pixel 658 lies just beyond its edge and 700
        // well away from it.
        Fill(list.World, Square(0, 0.75f), Color.White);
        var picture = photographer.Take(list);

        ExpectPixel(ground, picture, 700, 360);
        // Blue is the ground's weakest channel and so has the most room to brighten before it
        // saturates.
        var glow = Color.Unpack(picture[658, 360]).B - ground.B;
        Expect(true, glow is > 0.03f and < 0.2f, $"a glow of {glow} is gentle");

        // Clear has to leave the background alone, as the ground's colour is still expected
        // afterwards. The new square is 64 canvas units, again 32 pixels, so the same pixel is
        // read.
        list.Clear();
        Fill(list.Interface, Square(0, 64), Color.White);
        ExpectPixel(ground, photographer.Take(list), 658, 360);
        Display.FiltersInterface = true;
        Expect(true, Color.Unpack(photographer.Take(list)[658, 360]).B > ground.B + 0.03f, "the interface glows on request");
    }

    void The_filter_grades_the_world_and_the_interface_only_on_request()
    {
        Display.ColorFilter = new Vector3(1.5f);
        var list = new DrawList { Background = Color.Grey(0.4f) };
        // The same grey as the background, so that only the grading can tell them apart: 0.4 * 1.5
        // = 0.6.
        Fill(list.Interface, Square(0, 100), Color.Grey(0.4f));
        var picture = photographer.Take(list);

        ExpectPixel(Color.Grey(0.6f), picture, 0, 0);
        ExpectPixel(Color.Grey(0.4f), picture, 640, 360);

        Display.FiltersInterface = true;
        ExpectPixel(Color.Grey(0.6f), photographer.Take(list), 640, 360);
    }

    void Outlines_have_their_colour_and_width()
    {
        const int Side = 32;
        (int Width, int Layer, int Expected)[] cases =
            [(5, OutlinedLayer, 5), (1, OutlinedLayer, 1), (12, OutlinedLayer, 12), (5, 0, 0)];
        foreach (var (width, layer, expected) in cases)
        {
            // Each case needs a fresh engine, or the entity and outline feature of the case before
            // would be drawn too.
            Loop.Reset(seed: 1);
            Display.RequestWindow(960, 540);
            // The last case puts the entity on layer 0, which this mask leaves out, so no green is
            // expected at all.
            var settings = new OutlineFeature.Settings { Color = Green, Width = width, LayerMask = 1 << OutlinedLayer };
            RenderPipeline.Add(new OutlineFeature { OutlineSettings = settings });
            (settings.Color, settings.Width) = (Color.White, 30);
            // A blank sprite is one texel, so this scale makes it one unit wide, which is 32
            // pixels in a window of 960.
            var thing = new Entity("thing") { Layer = layer, LocalScale = new Vector2(Sprite.PixelsPerUnit) };
            thing.Add(new SpriteRenderer { Sprite = Atlas.Blank, Color = Color.Red });
            var list = new DrawList();
            Loop.Draw(list);
            var picture = photographer.Take(list);

            Expect(2 * expected, Enumerable.Range(0, 960).Count(x => picture[x, 270] == Green.Packed), "outline pixels across");
            Expect(2 * expected, Enumerable.Range(0, 540).Count(y => picture[480, y] == Green.Packed), "outline pixels down");
            Expect(Side * Side, picture.Pixels.Count(pixel => pixel == Color.Red.Packed), "untouched pixels of the object");
            // The outermost corner of a square outline would be here. It must stay empty, since it
            // is farther from the object along the diagonal than the outline's width.
            ExpectPixel(Color.Black, picture, 480 + Side / 2 + width - 1, 270 + Side / 2 + width - 1);
        }
    }

    void Light_brightens_the_ground_by_its_colour_and_not_what_stands_on_it()
    {
        var ground = Color.Grey(0.4f);
        Display.RequestWindow(960, 540);
        Place(Vector2.Zero, DrawList.ViewSize, ground, DrawLayer.Ground);
        Place(new Vector2(3, 0), Vector2.One, Green, DrawLayer.Actors);
        new Entity("light").Add(new Light { Radius = 8, Color = new Color(0.5f, 0.25f, 0) });
        var list = new DrawList();
        Loop.Draw(list);
        var picture = photographer.Take(list);

        var lit = Color.Unpack(picture[480, 270]);
        Expect(ground.B, lit.B, "blue, which the light lacks");
        // The bound of 0.6 equals 0.4 * (1 + 0.5), less one step of a colour byte for rounding.
        Expect(true, lit.R >= 0.6f - 1 / 255f && lit.R > lit.G && lit.G > ground.G, $"{lit.ToHex()} is lit by its colour");
        // Three units from the light and so within its radius of 8, yet unchanged because it is an
        // actor.
        ExpectPixel(Green, picture, 480 + 3 * 32, 270);
        // (480 - 96) / 32 = 12 units from the light, beyond its reach.
        ExpectPixel(ground, picture, 96, 270);
    }

    static void Place(Vector2 centre, Vector2 size, Color color, DrawLayer layer)
    {
        var thing = new Entity("thing") { Position = centre, LocalScale = size * Sprite.PixelsPerUnit };
        thing.Add(new SpriteRenderer { Sprite = Atlas.Blank, Color = color, Layer = layer });
    }

    /// <summary>
    /// Centred on the horizontal axis. The units are those of the batch it goes to: world units or
    /// canvas units.
    /// </summary>
    static Rect Square(float x, float side) => Rect.Around(new Vector2(x, 0), new Vector2(side));

    static void Fill(QuadBatch batch, Rect area, Color color) =>
        batch.Add(area, Atlas.Blank.Texels, Matrix3x2.Identity, color.Packed);

    /// <summary>
    /// Compares as hex text, so colours given as fractions need to match only after rounding to
    /// bytes.
    /// </summary>
    static void ExpectPixel(Color expected, Bitmap picture, int x, int y) =>
        Expect(expected.ToHex(), Color.Unpack(picture[x, y]).ToHex(), $"pixel ({x}, {y}) of {picture.Width} x {picture.Height}");
}
