using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>The game's renderer without a visible window, for screenshots and checks.</summary>
public sealed class Photographer : IDisposable
{
    readonly GameWindow window = GameWindow.OpenUnseen();
    readonly Renderer renderer;
    readonly Dictionary<Vector2, RenderTarget> targets = [];

    public Photographer() => renderer = new Renderer(window.Gl);

    /// <summary>Draws at the size of the <see cref="Display"/>, and waits until the last pixel is done.</summary>
    public void Draw(DrawList list)
    {
        if (!targets.TryGetValue(Display.Size, out var target))
            targets[Display.Size] = target = new RenderTarget(window.Gl, Display.Width, Display.Height);

        renderer.Draw(list, target.Framebuffer, target.Size);
        window.Gl.Finish();
        var error = window.Gl.GetError();
        if (error != GLEnum.NoError) throw new InvalidOperationException($"OpenGL reports {error}.");
    }

    public Bitmap Take(DrawList list)
    {
        Draw(list);
        var picture = new Bitmap(Display.Width, Display.Height);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = picture.Pixels.AsSpan(y * picture.Width, picture.Width);
            window.Gl.ReadPixels(
                0, picture.Height - 1 - y, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        return picture;
    }

    public void Dispose() => window.Dispose();
}
