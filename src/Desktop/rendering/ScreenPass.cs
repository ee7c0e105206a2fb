using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>A fragment shader that runs over the whole viewport and reads one target.</summary>
sealed class ScreenPass(GL gl, string fragment)
{
    readonly ShaderProgram program = new(gl, "screen", fragment);

    // The vertex shader makes its own corners, but a core context refuses to draw without an array.
    readonly uint noVertices = gl.GenVertexArray();

    public ShaderProgram Use() => program.Use();

    public void Draw(RenderTarget source)
    {
        program.Use();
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
