/*
 * Checks how TextLayout turns a marked-up string into placed characters: tags, wrapping,
 * alignment, shrinking, truncation and drawing. Most tests set properties on a layout and then
 * read its Characters or Extent. Expected widths are measured from other strings with SizeOf, so
 * the cases do not depend on the letters' widths in pixels. The last two tests go on to Draw,
 * which fills a batch with four vertices for each quad.
 */
namespace Marrowclatch.Tests;

public class TextLayoutTests
{
    static Rect BoxOf(float width, float height) => new(Vector2.Zero, new Vector2(width, height));

    /// <summary>
    /// Measures at the default size without wrapping, which makes it a ruler for the boxes of other
    /// layouts.
    /// </summary>
    static Vector2 SizeOf(string text) => new TextLayout { Text = text }.Extent;

    static string Spell(IEnumerable<TextCharacter> characters) => string.Concat(characters.Select(each => each.Character));

    /// <summary>The visible characters, with a bar wherever the pen goes back to the left.</summary>
    static string LinesOf(TextLayout layout)
    {
        var shown = layout.Characters.ToArray().Where(each => each.IsVisible).ToList();
        // Spaces are dropped first, and a character that stands no further right than the one
        // before it must have begun a new line. So "one two three" broken after "two" reads
        // "onetwo|three".
        return string.Concat(shown.Select((each, i) => (i > 0 && each.X <= shown[i - 1].X ? "|" : "") + each.Character));
    }

    /// <summary>
    /// A sprite tag turns into one character, U+E000 plus its number. Closing tags without a
    /// partner vanish, while a tag with an unreadable value, such as size=big, stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("<size=40><b>Axe</b></size> <br>Sharp", "Axe \nSharp")]
    [InlineData("<sprite=2 tint>5<sprite=0 tint=1>", "\uE0025\uE000")]
    [InlineData("</size></color></b>a", "a")]
    [InlineData("1 < 2 <b>> <size=big><color=#12>", "1 < 2 > <size=big><color=#12>")]
    public void Tags_vanish_and_anything_else_is_shown(string text, string shown) =>
        Assert.Equal(shown, Spell(new TextLayout { Text = text }.Characters.ToArray()));

    [Fact]
    public void Nested_tags_give_back_the_outer_style_and_fade_with_the_text()
    {
        // The half alpha multiplies the colours set by tags, so opaque white and red come out at
        // 0.5, while the last H, outside the tags, has this colour unchanged.
        var own = new Color(0, 0, 1, 0.5f);
        const string Text = "<color=white><size=90>H<color=#FF0000FF><size=120>H</size></color>H</size></color>H";
        var layout = new TextLayout { Text = Text, Color = own };

        var all = layout.Characters.ToArray();
        Color[] colors = [Color.White.WithAlpha(0.5f), Color.Red.WithAlpha(0.5f), Color.White.WithAlpha(0.5f), own];
        Assert.Equal(colors, all.Select(each => each.Colors[0]));
        Assert.Equal([9f, 12, 9, 4], all.Select(each => each.PixelSize));
        // The tallest letter on the line sets the height, here the one at size 120.
        Assert.Equal(Fonts.LineHeight(120), layout.Extent.Y);
    }

    /// <summary>
    /// The third column shows where the line breaks. A no-break space holds "10 m" together, and
    /// the space before an exclamation mark is no place to break either. A word wider than the box
    /// is cut between letters. Ideographs may part anywhere, except that 。 may not begin a line and
    /// 「 may not end one, so a neighbour moves along.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "onetwo|three")]
    [InlineData("razor-sharp", "razor-sha", "razor-|sharp")]
    [InlineData("a 10\u00A0m", "a 10 n", "a|10m")]
    [InlineData("oh non !", "oh non", "oh|non!")]
    [InlineData("nnnnn", "nnn", "nnn|nn")]
    [InlineData("敵敵敵敵敵", "敵敵敵", "敵敵敵|敵敵")]
    [InlineData("敵敵敵。敵", "敵敵敵", "敵敵|敵。敵")]
    [InlineData("敵敵「敵」", "敵敵「", "敵敵|「敵」")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines) =>
        Assert.Equal(lines, LinesOf(new TextLayout { Text = text, Wrap = true, Box = BoxOf(SizeOf(asWideAs).X, 500) }));

    /// <summary>
    /// The expected point is the middle of the H, with y growing upwards. It lies 10 from the side
    /// and 22 from the top or bottom: 400 - 10 = 390 and 200 - 22 = 178. Had the two spaces
    /// counted, the centred and right-aligned cases would land further left.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.TopLeft, 10, 178)]
    [InlineData(TextAlign.Centre, 200, 100)]
    [InlineData(TextAlign.BottomRight, 390, 22)]
    public void Alignment_places_the_letters_and_ignores_trailing_spaces(TextAlign align, float x, float y)
    {
        var letter = new TextLayout { Text = "H  ", Align = align, Box = BoxOf(400, 200) }.Characters[0];

        Assert.Equal(new Vector2(x, y), (letter.Corners[0] + letter.Corners[2]) / 2);
    }

    [Fact]
    public void Shrinking_stops_when_the_text_fits_or_would_be_too_small_to_read()
    {
        var layout = new TextLayout { Text = "Warehouse", Size = 80, Wrap = true, ShrinkToFit = true };
        layout.Box = BoxOf(SizeOf("Warehouse").X, 500);
        // Size 80 is twice the default, so the unshrunk text wants double the room. PreferredSize
        // still says so while Extent gives the shrunk result.
        Assert.Equal(SizeOf("Warehouse") * 2, layout.PreferredSize());
        Assert.Equal(SizeOf("Warehouse"), layout.Extent);
        Assert.False(layout.Overflows);

        // No readable size fits this box, so shrinking ends at the smallest size and the layout
        // reports the overflow.
        layout.Box = BoxOf(40, 10);
        Assert.Equal(Fonts.PixelSize(Fonts.SmallestSize), layout.Characters[0].PixelSize);
        Assert.True(layout.Overflows);
    }

    /// <summary>
    /// A height of 10 is less than one line, yet the first line stays.
    /// </summary>
    [Theory]
    [InlineData(100, "a|b")]
    [InlineData(10, "a")]
    public void Truncating_hides_whole_lines_but_never_the_first(float height, string lines) =>
        Assert.Equal(lines, LinesOf(new TextLayout { Text = "a\nb\nc", Truncate = true, Box = BoxOf(100, height) }));

    [Fact]
    public void A_moved_character_takes_its_outline_along_until_the_text_is_rebuilt()
    {
        var layout = new TextLayout { Text = "a b", Effect = TextEffect.Outline };
        float[] Heights()
        {
            var batch = new QuadBatch();
            layout.Draw(batch, Matrix3x2.CreateScale(2));
            // One height for each quad, taken from its first corner and rounded to drop float
            // noise.
            return [.. batch.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[0].Position.Y))];
        }

        var rest = Heights();
        layout.Characters[2].Move(new Vector2(0, 5));
        // Index 2 is the b, since the space counts as a character but draws no quad. The move of 5
        // is doubled by the matrix to 10. Outlines of both letters come first and then the letters
        // themselves, hence the alternating pattern.
        Assert.Equal([0f, 10, 0, 10], Heights().Zip(rest, (now, before) => now - before));

        layout.Rebuild();
        Assert.Equal(rest, Heights());
    }

    [Fact]
    public void A_running_counter_allocates_nothing()
    {
        var layout = new TextLayout { Bold = true, Effect = TextEffect.Outline | TextEffect.Shadow };
        var batch = new QuadBatch();
        long BytesForCounting()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var number = 0; number < 200; number++)
            {
                batch.Clear();
                layout.SetNumber(number);
                layout.Draw(batch, Matrix3x2.Identity);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for whatever is allocated only once, such as growing buffers, so
        // the second shows the steady state.
        BytesForCounting();
        Assert.Equal(0, BytesForCounting());
        Assert.Equal("199", layout.Text);
    }
}
