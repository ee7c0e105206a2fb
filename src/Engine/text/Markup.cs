/*
 * Splits tagged text into characters that each carry the style in force where they stand. Read
 * walks the text from the front and hands each possible tag to TryApply, which changes the open
 * sizes, colours and bold depth; Style reads these back for the next character. That state is
 * static and reset at the start of a Read, so two reads must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Marrowclatch.Engine;

/// <summary>What the open tags ask for. Where they say nothing, the text's own size and colour hold.</summary>
readonly record struct TextStyle(float? Size, Color? Color, bool Bold);

/// <summary>Turns tagged text into styled characters. Whatever is not a well-formed tag is shown as it stands.</summary>
static class Markup
{
    const char Nothing = '\0';

    static readonly Stack<float> Sizes = [];
    static readonly Stack<Color> Colors = [];
    static int boldDepth;

    static TextStyle Style =>
        new(Sizes.TryPeek(out var size) ? size : null, Colors.TryPeek(out var color) ? color : null, boldDepth > 0);

    public static void Read(ReadOnlySpan<char> text, List<TextCharacter> characters)
    {
        characters.Clear();
        Sizes.Clear();
        Colors.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var character, out var length);
            // A tag runs to the nearest '>'. In "1 < 2, 3 > 2" that gives " 2, 3 ", which TryApply
            // refuses, so the '<' is shown and reading goes on one character later.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var close && TryApply(text[1..close], out var shown))
            {
                (character, length) = (new Rune(shown), close + 1);
            }

            if (character.Value != Nothing) characters.Add(new TextCharacter { Character = character, Style = Style });
            text = text[length..];
        }
    }

    /// <param name="shown">The character that the tag stands for, if any.</param>
    static bool TryApply(ReadOnlySpan<char> tag, out char shown)
    {
        shown = Nothing;
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        // The '=' stays in the name: "size=40" is matched as "size=" with the value "40", while a
        // bare "size" matches nothing and is shown.
        switch (tag[..(equals < 0 ? tag.Length : equals + 1)])
        {
            case "br":
                shown = '\n';
                return true;
            case "sprite=" when byte.TryParse(value.Contains(' ') ? value[..value.IndexOf(' ')] : value, out var icon):
                shown = (char)(FontSheet.FirstIcon + icon);
                return true;
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Without the floor, a stray closing tag would take the depth to -1, and the next
                // b would only bring it back to 0, which is not bold.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            // TryParse also accepts "NaN" and "Infinity", hence the second test.
            case "size=" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size):
                Sizes.Push(size);
                return true;
            case "/size":
                Sizes.TryPop(out _);
                return true;
            case "color=" when ColorNamed(value) is { } color:
                Colors.Push(color);
                return true;
            case "/color":
                Colors.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    static Color? ColorNamed(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => new Color(0, 1, 0),
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
