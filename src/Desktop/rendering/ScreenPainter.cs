using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>Runs the program in use, made with the vertex shader "screen", over the whole viewport.</summary>
sealed class ScreenPainter(GL gl)
{
    // That shader makes its own corners, but a core context refuses to draw without an array.
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(RenderTarget source)
    {
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Draw(RenderTarget source, RenderTarget destination)
    {
        destination.Bind();
        Draw(source);
    }
}
