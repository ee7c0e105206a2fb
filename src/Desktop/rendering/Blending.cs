using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>The ways in which what is drawn meets what is there already.</summary>
static class Blending
{
    public static void Replace(GL gl) => gl.Disable(EnableCap.Blend);

    /// <summary>Covers it, with premultiplied colours.</summary>
    public static void Over(GL gl) => Blend(gl, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

    /// <summary>Lightens it, and the less the lighter it is, so that nothing burns out to white.</summary>
    public static void Screen(GL gl) => Blend(gl, BlendingFactor.One, BlendingFactor.OneMinusSrcColor);

    /// <summary>Brightens it in proportion to its own colour, as light does what it falls on: black stays black.</summary>
    public static void Light(GL gl) => Blend(gl, BlendingFactor.DstColor, BlendingFactor.One);

    static void Blend(GL gl, BlendingFactor drawn, BlendingFactor beneath)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(drawn, beneath);
    }
}
