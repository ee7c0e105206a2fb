/*
 * Holds a colour as four floats and converts it to and from packed bytes and hexadecimal text. The
 * floats may leave the range 0 to 1, and are clamped only in Byte, which Packed and ToHex share.
 * Packed keeps red in its lowest byte while text puts red first, so TryParse swaps the bytes
 * before it calls Unpack.
 */
using System.Globalization;

namespace Marrowclatch.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1. Values beyond that are clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes with red lowest, as pixels and vertices hold a colour.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8)) return false;
        if (!uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var digits)) return false;

        // For #ff8000 the digits are FF8000; the opaque alpha makes that FF8000FF, and reversing
        // gives FF0080FF, with red lowest.
        color = Unpack(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(text.Length == 6 ? digits << 8 | 255 : digits));
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        Maths.Lerp(from.R, to.R, share), Maths.Lerp(from.G, to.G, share),
        Maths.Lerp(from.B, to.B, share), Maths.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As <c>rrggbbaa</c>.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Adding a half rounds to the nearest, so 0.5 gives 128. Without the clamp, a channel above 1
    /// could spill into its neighbour in Packed.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
