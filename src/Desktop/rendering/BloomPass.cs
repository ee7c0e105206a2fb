using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>Lets the world's brightest pixels glow. The glow is made at a quarter of the size, where it costs little.</summary>
sealed class BloomPass(GL gl, RenderTarget world, ScreenPainter screen)
{
    const int Reduction = 4;

    /// <summary>The share of a white area's light that spills over at intensity 1.</summary>
    const float Spill = 0.45f;

    readonly RenderTarget glow = new(gl, world.Width / Reduction, world.Height / Reduction);
    readonly RenderTarget halfBlurred = new(gl, world.Width / Reduction, world.Height / Reduction);
    readonly ShaderProgram pickBright = new(gl, "screen", "bloom-bright");
    readonly ShaderProgram blur = new(gl, "screen", "bloom-blur");
    readonly ShaderProgram copy = new(gl, "screen", "copy");

    /// <summary>Makes the glow of what the world's target holds, and lays it over a part of a framebuffer.</summary>
    public void Draw(float intensity, uint framebuffer, Viewport area)
    {
        Blending.Replace(gl);
        pickBright.Use().Set("texel", Vector2.One / world.Size);
        screen.Draw(world, glow);
        Blur(glow, halfBlurred, Vector2.UnitX, 1);
        Blur(halfBlurred, glow, Vector2.UnitY, intensity * Spill);

        Blending.Screen(gl);
        copy.Use();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, area.Width, area.Height);
        screen.Draw(glow);
    }

    void Blur(RenderTarget source, RenderTarget destination, Vector2 axis, float gain)
    {
        blur.Use().Set("stride", axis / source.Size);
        blur.Set("gain", gain);
        screen.Draw(source, destination);
    }
}
