/*
 * Checks the text scrambling used for save files: it must be reversible, its output must stay byte
 * for byte the same, and malformed text must be refused.
 */
namespace Marrowclatch.Tests;

public sealed class ScramblerTests
{
    [Fact]
    public void Every_character_comes_back_unchanged()
    {
        // Besides ASCII, this covers characters that take two, three and four bytes in UTF-8.
        var text = new string([.. Enumerable.Range(0, 128).Select(code => (char)code)]) + "é虫🐞";

        Assert.Equal(text, Menu.Unscramble(Menu.Scramble(text)));
    }

    [Fact]
    public void The_byte_form_of_saves_never_changes()
    {
        Assert.Equal("nop", Menu.Rot13("abc"));
        Assert.Equal("234!~", Menu.Rot47("abcPO"));
        Assert.Equal("7d 00 4d 00 56 00 4d 00 20 00 c3 00 a9", Menu.Scramble("{\"a\" é"));
        Assert.Equal("", Menu.Scramble(""));
    }

    [Fact]
    public void A_stray_last_digit_is_ignored_but_other_text_is_refused()
    {
        Assert.Equal("ab", Menu.Unscramble(Menu.Scramble("ab") + "7"));
        // HexToBase64 reports bad input as the text "-1", while Unscramble throws, so callers have
        // to check each in its own way.
        Assert.Equal("-1", Menu.HexToBase64("not hex"));
        Assert.Throws<FormatException>(() => Menu.Unscramble("not hex"));
    }
}
