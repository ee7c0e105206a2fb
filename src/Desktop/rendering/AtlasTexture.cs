/*
 * Reserves an empty texture of the atlas's size and fills it bit by bit: Bind uploads those
 * entries of Atlas.WrittenAreas that it has not yet handled, premultiplying each pixel on the way.
 * Progress is kept only as a count, so new areas have to be appended to that list, even when they
 * rewrite an old place.
 */
using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>The graphics card's copy of the <see cref="Atlas"/>, premultiplied so that filtering leaves no fringes.</summary>
sealed unsafe class AtlasTexture
{
    public static readonly Vector2 Size = new(Atlas.Width, Atlas.Height);

    readonly GL gl;
    readonly uint texture;
    /// <summary>
    /// Scratch space, grown when an area needs more and then reused. Rows are packed by the area's
    /// width, so any surplus at the end is ignored.
    /// </summary>
    uint[] pixels = [];
    int uploadedAreas;

    public AtlasTexture(GL gl)
    {
        this.gl = gl;
        texture = Textures.Create(gl, smooth: false);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Atlas.Width, Atlas.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    /// <summary>Binds the texture, and brings it up to date.</summary>
    public void Bind(bool smooth)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        Textures.SetSmooth(gl, smooth);
        while (uploadedAreas < Atlas.WrittenAreas.Count) Upload(Atlas.WrittenAreas[uploadedAreas++]);
    }

    void Upload(Rect area)
    {
        var (left, top, width, height) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Size.X, (int)area.Size.Y);
        if (pixels.Length < width * height) pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) pixels[y * width + x] = Premultiplied(Atlas.Image[left + x, top + y]);
        }
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, left, top, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    static uint Premultiplied(uint pixel)
    {
        // The top byte is alpha. Premultiplying would leave an opaque pixel as it is, so the
        // unpacking is skipped.
        if (pixel >> 24 == byte.MaxValue) return pixel;

        var color = Color.Unpack(pixel);
        return (color * Color.Grey(color.A)).Packed;
    }
}
