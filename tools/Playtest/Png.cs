/*
 * Encodes the pixels' bytes just as they lie in memory, so each packed pixel must hold red, green,
 * blue and alpha in that order.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Marrowclatch.Playtest;

/// <summary>Writes bitmaps as PNG files.</summary>
static class Png
{
    public static void Write(string path, Bitmap picture)
    {
        using var file = File.Create(path);
        var bytes = MemoryMarshal.AsBytes(picture.Pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
