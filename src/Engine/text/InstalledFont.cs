using System.IO.MemoryMappedFiles;
using static StbTrueTypeSharp.StbTrueType;

namespace Marrowclatch.Engine;

/// <summary>One face of a font file. The file is mapped, so only the few pages that are used take up memory.</summary>
sealed unsafe class InstalledFont
{
    /// <summary>The side of an ideograph's square, in font pixels.</summary>
    const float Em = 10;

    /// <summary>Ink is stretched between these two strengths: soft edges look muddy beside pixel letters.</summary>
    const float FaintInk = 0.12f, StrongInk = 0.68f;

    /// <summary>Lowers the characters until their middle is that of our capitals; in font pixels.</summary>
    const float Sink = 0.3f;

    readonly MemoryMappedViewAccessor view;
    readonly stbtt_fontinfo info = new();
    readonly Dictionary<(int Character, float Density, bool Bold), Glyph> glyphs = [];

    InstalledFont(MemoryMappedViewAccessor view) => this.view = view;

    /// <summary>The face, if it can be read and has the sample. It then stays open for as long as the game runs.</summary>
    public static InstalledFont? Open(string path, int face, char sample)
    {
        try
        {
            using var file = MemoryMappedFile.CreateFromFile(
                File.OpenRead(path), null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
            var font = new InstalledFont(file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read));
            if (font.Choose(face) && font.Has(sample)) return font;

            font.view.Dispose();
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public bool Has(int character) => stbtt_FindGlyphIndex(info, character) != 0;

    /// <param name="density">Texels to a font pixel.</param>
    public Glyph? Find(int character, float density, bool bold)
    {
        if (glyphs.TryGetValue((character, density, bold), out var glyph)) return glyph;

        return Has(character) ? glyphs[(character, density, bold)] = Rasterise(character, density, bold) : null;
    }

    bool Choose(int face)
    {
        var data = (byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle();
        var start = stbtt_GetFontOffsetForIndex(data, face);
        return start >= 0 && stbtt_InitFont(info, data, start) != 0;
    }

    Glyph Rasterise(int character, float density, bool bold)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(info, Em * density);
        int advance, bearing, left, top, right, bottom;
        stbtt_GetCodepointHMetrics(info, character, &advance, &bearing);
        stbtt_GetCodepointBitmapBox(info, character, scale, scale, &left, &top, &right, &bottom);

        var weight = bold ? Math.Max(1, (int)density - 1) : 0;

        // Whole texels, so that every character of a line falls on the screen's pixels alike.
        var step = (MathF.Round(advance * scale) + weight) / density;
        if (right <= left || bottom <= top) return new Glyph(null, step);

        var shape = new Stencil(left, -top - (int)MathF.Round(Sink * density), right - left, bottom - top);
        fixed (byte* ink = shape.Ink)
        {
            stbtt_MakeCodepointBitmap(info, ink, shape.Width, shape.Height, shape.Width, scale, scale, character);
        }

        for (var i = 0; i < weight; i++) shape = shape.Thickened();
        foreach (ref var ink in shape.Ink.AsSpan()) ink = Sharpen(ink);
        return new Glyph(shape, step, density);
    }

    static byte Sharpen(byte ink) =>
        (byte)(Math.Clamp(((float)ink / Stencil.Solid - FaintInk) / (StrongInk - FaintInk), 0, 1) * Stencil.Solid);
}
