/*
 * Arranges sprites left to right in rows on pages of fixed width, and gives each page out as a
 * bitmap. Pages only works out places and zooms; once a page is full it hands the list to Draw,
 * which paints the frames. Draw and Label both put their pixels down through Stamp, the first from
 * painted frames and the second from the font atlas. The pages come lazily, so a page is drawn
 * only when the caller asks for it.
 */
namespace Marrowclatch.Playtest;

/// <summary>Sets sprites in rows, each with all its frames side by side under its name.</summary>
static class ContactSheet
{
    const int PageWidth = 1600;
    const int PageHeight = 1200;
    const int Gap = 10;
    const int LabelHeight = 22;
    const int LetterWidth = 14;

    /// <summary>The text size at which one pixel of the font is <see cref="LabelZoom"/> units.</summary>
    const float LabelSize = 20;
    const int LabelZoom = 2;

    public static IEnumerable<Bitmap> Pages(IEnumerable<SpriteRecipe> recipes, Color ground, int zoom)
    {
        var placed = new List<(SpriteRecipe Recipe, int Zoom, int X, int Y)>();
        var (x, y, bottom) = (Gap, Gap, 0);
        foreach (var recipe in recipes)
        {
            // The extra pixel per frame leaves a gap of ground between neighbours.
            var stripWidth = recipe.FrameCount * (recipe.Width + 1);
            // Shrinks a long strip by whole steps: 600 pixels fit 1590 / 600 = 2 times, so a zoom
            // of 4 drops to 2. The zoom asked for must be at least 1, or Clamp throws.
            var fitting = Math.Clamp((PageWidth - Gap) / stripWidth, 1, zoom);
            var width = Math.Max(stripWidth * fitting, recipe.Name.Length * LetterWidth);
            var height = recipe.Height * fitting + LabelHeight;
            // The new row starts below the tallest sprite so far. The test on x keeps a sprite
            // that is too wide even alone from leaving an empty row.
            if (x + width > PageWidth && x > Gap) (x, y) = (Gap, bottom + Gap);
            // A sprite too tall for a page stays in the first row, and the page grows to hold it.
            if (y + height > PageHeight && y > Gap)
            {
                yield return Draw(placed, ground, bottom + Gap);
                (placed, x, y, bottom) = ([], Gap, Gap, 0);
            }
            placed.Add((recipe, fitting, x, y));
            (x, bottom) = (x + width + Gap, Math.Max(bottom, y + height));
        }
        // With no recipes this still gives one blank page, as high as the gap.
        yield return Draw(placed, ground, bottom + Gap);
    }

    static Bitmap Draw(List<(SpriteRecipe Recipe, int Zoom, int X, int Y)> placed, Color ground, int height)
    {
        var page = new Bitmap(PageWidth, height);
        Array.Fill(page.Pixels, ground.Packed);
        foreach (var (recipe, zoom, left, top) in placed)
        {
            Label(page, recipe.Name, left, top);
            for (var frame = 0; frame < recipe.FrameCount; frame++)
            {
                var picture = recipe.Paint(frame);
                var area = new Rect(Vector2.Zero, new Vector2(picture.Width, picture.Height));
                Stamp(page, picture, area, left + frame * (picture.Width + 1) * zoom, top + LabelHeight, zoom);
            }
        }
        return page;
    }

    static void Label(Bitmap page, string name, int left, int top)
    {
        var quads = new QuadBatch();
        // Text has its y axis pointing up and bitmaps down, so the box hangs below zero and y is
        // subtracted when stamping.
        var box = new Rect(new Vector2(0, -LabelHeight), new Vector2(PageWidth, 0));
        new TextLayout { Text = name, Size = LabelSize, Box = box, Align = TextAlign.Left }.Draw(quads, Matrix3x2.Identity);
        for (var i = 0; i < quads.Count; i++)
        {
            // Each letter has four vertices, of which number 3 is the top left and number 1 the
            // bottom right.
            var (topLeft, bottomRight) = (quads.Vertices[4 * i + 3], quads.Vertices[4 * i + 1]);
            var texels = new Rect(topLeft.Texel, bottomRight.Texel);
            Stamp(page, Atlas.Image, texels, left + (int)topLeft.Position.X, top - (int)topLeft.Position.Y, LabelZoom);
        }
    }

    static void Stamp(Bitmap page, Bitmap source, Rect area, int left, int top, int zoom)
    {
        for (var y = 0; y < area.Size.Y * zoom; y++)
        {
            for (var x = 0; x < area.Size.X * zoom; x++)
            {
                // Whole-number division repeats each source pixel: at zoom 2, x of 0 and 1 both
                // read column 0.
                var ink = Color.Unpack(source[(int)area.Min.X + x / zoom, (int)area.Min.Y + y / zoom]);
                page[left + x, top + y] = Color.Lerp(Color.Unpack(page[left + x, top + y]), ink.WithAlpha(1), ink.A).Packed;
            }
        }
    }
}
