using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>The one way in which textures are set up here: no mipmaps, clamped at the edges.</summary>
static class Textures
{
    /// <summary>Makes an empty texture and leaves it bound.</summary>
    public static uint Create(GL gl, bool smooth)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        SetSmooth(gl, smooth);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Chooses whether the bound texture blends between its texels.</summary>
    public static void SetSmooth(GL gl, bool smooth)
    {
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
    }
}
