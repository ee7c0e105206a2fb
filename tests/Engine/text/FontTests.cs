/*
 * Checks the two weights of the pixel font, the atlas that holds letters, and the reader of font
 * sheets. Fonts and atlas are static, so the tests share them and set up nothing. Broken sheets
 * are fed in as text, and their faults come back as a ContentException.
 */
namespace Marrowclatch.Tests;

public class FontTests
{
    [Fact]
    public void Both_weights_have_every_letter_of_our_languages()
    {
        const string Letters = "ŒœŸĄĆĘŁŃŚŹŻąćęłńśźżĞİŞğışŐŰőűЁЄІЇҐёєіїґ‘’‚“”„–—…←→↑↓";
        // The ranges add printable ASCII (32 to 126), Latin-1 from the no-break space to ÿ, and
        // the 64 Russian letters from А to я.
        var needed = Letters.Select(letter => (int)letter)
            .Concat(Enumerable.Range(' ', 95))
            .Concat(Enumerable.Range('\u00A0', 96))
            .Concat(Enumerable.Range('А', 64));

        Assert.All(needed, letter => Assert.True(PixelFont.Regular.Find(letter) != null && PixelFont.Bold.Find(letter) != null));
    }

    [Fact]
    public void Endless_letters_never_fill_the_atlas_nor_spoil_a_letter_in_use()
    {
        var inUse = PixelFont.Regular.Find('A')!;
        var expected = PixelsOf(inUse.Sprite);
        const int Side = 62;
        // The count is the atlas area divided by one letter's area, so with A already in place the
        // new letters cannot all fit.
        for (var i = 0; i < Atlas.Width * Atlas.Height / (Side * Side); i++)
        {
            var drawnEarlierInTheFrame = inUse.Sprite;
            Atlas.AddLetter(new Bitmap(Side, Side));
            Assert.Equal(expected, PixelsOf(drawnEarlierInTheFrame));
        }

        static uint[] PixelsOf(Sprite sprite) =>
            [.. Enumerable.Range(0, sprite.Width * sprite.Height).Select(i => sprite[i % sprite.Width, i / sprite.Width])];
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported_and_drawn_as_a_box()
    {
        const string Unassigned = "\U000EFFFD";

        Assert.True(Fonts.CanShow("Größe\nзаряд"));
        Assert.False(Fonts.CanShow("a" + Unassigned));
        Assert.True(new TextLayout { Text = Unassigned }.Characters is [{ IsVisible: true }]);
    }

    [Theory]
    [InlineData("glyphs 7\na b\n## #\n# #", 4)]
    [InlineData("glyphs 7\na b\n##", 3)]
    [InlineData("glyphs 7\na a\n# #", 1)]
    [InlineData("same abc", 1)]
    public void A_bad_sheet_names_its_line(string sheet, int line)
    {
        var error = Assert.Throws<ContentException>(() => new FontSheet(ContentLine.Split("bad.font", sheet)));

        Assert.StartsWith($"bad.font:{line}:", error.Message);
    }
}
