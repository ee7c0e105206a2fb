using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>Lets the brightest pixels of the world glow. The glow is made at a quarter of the size, where it costs little.</summary>
sealed class BloomPass(GL gl, RenderTarget world)
{
    const int Reduction = 4;

    /// <summary>The share of a white area's light that spills over at intensity 1.</summary>
    const float Spill = 0.45f;

    readonly RenderTarget glow = new(gl, world.Width / Reduction, world.Height / Reduction);
    readonly RenderTarget halfBlurred = new(gl, world.Width / Reduction, world.Height / Reduction);
    readonly ScreenPass pickBright = new(gl, "bloom-bright");
    readonly ScreenPass blur = new(gl, "bloom-blur");
    readonly ScreenPass copy = new(gl, "copy");

    public void Draw(float intensity)
    {
        if (intensity <= 0) return;

        Blending.Replace(gl);
        pickBright.Use().Set("texel", Vector2.One / world.Size);
        pickBright.Draw(world, glow);
        Blur(glow, halfBlurred, Vector2.UnitX, 1);
        Blur(halfBlurred, glow, Vector2.UnitY, intensity * Spill);

        Blending.Screen(gl);
        copy.Draw(glow, world);
    }

    void Blur(RenderTarget source, RenderTarget destination, Vector2 axis, float gain)
    {
        var program = blur.Use();
        program.Set("stride", axis / source.Size);
        program.Set("gain", gain);
        blur.Draw(source, destination);
    }
}
