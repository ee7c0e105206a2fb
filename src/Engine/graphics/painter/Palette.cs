/*
 * Reads the palette file once, on first use, into one swatch for each symbol, holding its colour
 * and its neighbours on the ramp. Painting works on symbols, through Shift and Drained, and only a
 * finished sketch is turned into pixels, through Packed. Packed is built from Swatches and must
 * stay below it, since static fields are set in the order they are written.
 */
namespace Marrowclatch.Engine;

/// <summary>The game's colours, each known by one symbol and with a place on a ramp.</summary>
public static class Palette
{
    public const char Nothing = '.';
    public const char Shadow = '~';
    public const char Outline = 'k';

    const float ShadowOpacity = 0.3f;
    const string Greys = "kK1223";

    static readonly Dictionary<char, Swatch> Swatches = Read();

    /// <summary>Each symbol's pixel value, by the symbol's code.</summary>
    internal static readonly uint[] Packed =
        [.. Enumerable.Range(0, Swatches.Keys.Max() + 1).Select(code => Swatches.GetValueOrDefault((char)code).Color.Packed)];

    public static Color Of(char symbol) => Swatches[symbol].Color;

    internal static bool Has(char symbol) => Swatches.ContainsKey(symbol);

    /// <summary>The colour some steps lighter, or with negative steps darker, along the ramp.</summary>
    internal static char Shift(char symbol, int steps)
    {
        // The end of a ramp is its own neighbour, so further steps stay there. Nothing and Shadow
        // never change.
        for (; steps != 0; steps -= Math.Sign(steps)) symbol = steps < 0 ? Swatches[symbol].Darker : Swatches[symbol].Lighter;
        return symbol;
    }

    /// <summary>The dull grey that stands for a colour by its brightness.</summary>
    internal static char Drained(char symbol)
    {
        if (symbol is Nothing or Shadow) return symbol;

        var color = Of(symbol);
        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        // A brightness of 0.5 gives index 3, the first '2'; a brightness of 1 gives 6 and is held
        // at 5, the '3'.
        return Greys[Math.Min((int)(brightness * Greys.Length), Greys.Length - 1)];
    }

    static Dictionary<char, Swatch> Read()
    {
        var swatches = new Dictionary<char, Swatch> { [Nothing] = new(Color.Clear, Nothing, Nothing) };
        foreach (var line in ContentFiles.Lines("sprites/palette.txt"))
        {
            // The first word only labels the line.
            var ramp = line.Words[1..];
            for (var i = 0; i < ramp.Length; i++)
            {
                // Neighbours go by their first character, so the lighter one need not have been
                // read yet.
                var (darker, lighter) = (ramp[Math.Max(i - 1, 0)][0], ramp[Math.Min(i + 1, ramp.Length - 1)][0]);
                // A known symbol may stand in another ramp, but keeps the colour and neighbours of
                // its first.
                if (ramp[i].Length == 1 && swatches.ContainsKey(ramp[i][0])) continue;
                if (ramp[i] is not [var symbol, '=', .. var digits] || !Color.TryParse(digits, out var color)
                    || !swatches.TryAdd(symbol, new(color, darker, lighter)))
                {
                    throw line.Error($"'{ramp[i]}' is neither a known symbol nor a new one with a colour");
                }
            }
        }
        // Needs the outline's colour, so the palette file must define it.
        swatches[Shadow] = new(swatches[Outline].Color.WithAlpha(ShadowOpacity), Shadow, Shadow);
        return swatches;
    }

    readonly record struct Swatch(Color Color, char Darker, char Lighter);
}
