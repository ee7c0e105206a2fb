/*
 * Turns save text into spaced hexadecimal and back. Scramble applies three letter rotations and
 * writes out the UTF-8 bytes; Unscramble undoes the steps in reverse order, so a change to one
 * must be mirrored in the other. Each rotation is a half turn and thus its own inverse, which lets
 * the same methods serve both ways.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Marrowclatch.Game;

// Keeps the save files from being edited at a glance. It is no protection: there is no key and no check value.
public sealed partial class Menu
{
    /// <summary>Changing this makes every existing save unreadable.</summary>
    const string Rot39Alphabet = "m4Rw{c8LzH:a1Tq-Xe5Bn\"Kv0Gs]Yd7Pj_Fu2Mi,Zb9Ny[Eh3Ux.Co6Jt}Wg+Al=Sr!Df?Ok#Ip%QV";
    const string ByteSeparator = " 00 ";
    const string ConversionFailed = "-1";

    public static string Scramble(string json) => Base64ToHex(Base64Encode(Rot13(Rot47(Rot39(json)))));

    /// <exception cref="FormatException">The text is not pairs of hexadecimal digits.</exception>
    public static string Unscramble(string fileText) => Rot39(Rot47(Rot13(Base64Decode(HexToBase64(fileText)))));

    /// <summary>
    /// Undoes itself only while the alphabet has an even length and no repeated letter. Letters
    /// outside it pass unchanged, and null gives an empty string.
    /// </summary>
    public static string Rot39(string? input) => Rotate(input ?? "", letter =>
        Rot39Alphabet.IndexOf(letter) is >= 0 and var index
            ? Rot39Alphabet[(index + Rot39Alphabet.Length / 2) % Rot39Alphabet.Length]
            : letter);

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Rot47(string? input) => Rotate(input, letter => HalfTurn(letter, '!', '~'));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Rot13(string? input) => Rotate(input, letter => HalfTurn(HalfTurn(letter, 'a', 'z'), 'A', 'Z'));

    public static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Base64Decode(string base64EncodedData) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(base64EncodedData));

    public static string Base64ToHex(string strInput)
    {
        try
        {
            // The bytes of "Hi" become "48 00 69".
            return BitConverter.ToString(Convert.FromBase64String(strInput)).Replace("-", ByteSeparator).ToLowerInvariant();
        }
        catch (FormatException)
        {
            return ConversionFailed;
        }
    }

    public static string HexToBase64(string strInput)
    {
        // A real zero byte survives, as matches do not overlap: "48 00 00 00 69" becomes "480069".
        var digits = strInput.Replace(ByteSeparator, "");
        try
        {
            // An odd last digit is dropped, since half a byte cannot be converted.
            return Convert.ToBase64String(Convert.FromHexString(digits.AsSpan(0, digits.Length / 2 * 2)));
        }
        catch (FormatException)
        {
            // In Unscramble this is no valid Base64, so Base64Decode throws the FormatException.
            return ConversionFailed;
        }
    }

    [return: NotNullIfNotNull(nameof(input))]
    static string? Rotate(string? input, Func<char, char> turn) => input is null ? null : new string([.. input.Select(turn)]);

    static char HalfTurn(char letter, char first, char last)
    {
        var count = last - first + 1;
        // With '!' to '~' the count is 94: 'A' moves 47 places to 'p', and 'p' wraps round to 'A'.
        return letter < first || letter > last ? letter : (char)(first + (letter - first + count / 2) % count);
    }
}
