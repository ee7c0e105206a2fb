/*
 * Carries out the calls that a draw list makes back to it from RunPasses, with named targets,
 * shader values, the confined area and the stencil as shared state. Each drawing goes through
 * Prepare, which binds the target and sets scissor, stencil, blending and uniforms. The area and
 * the stencil flag start afresh in each Run, while buffers and vectors last from one Run to the
 * next.
 */
using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>Carries out the game's render passes in OpenGL.</summary>
sealed class PassCommands(GL gl, RenderTarget world, QuadPainter quads, ScreenPainter screen) : IRenderCommands
{
    const int Marked = 1;

    readonly Dictionary<string, MaterialPass[]> shaders = MaterialPass.CompileAll(gl);
    readonly Dictionary<string, RenderTarget> targets = new() { [IRenderCommands.CameraColor] = world.WithStencil() };
    readonly Dictionary<(string Name, BufferFormat Format), RenderTarget> buffers = [];
    readonly Dictionary<string, Vector4> vectors = [];
    DrawList frame = new();
    Viewport area;
    bool stencilIsClean;

    public void Run(DrawList list)
    {
        (frame, area, stencilIsClean) = (list, world.Viewport, false);
        list.RunPasses(this);
        // This also turns colour writing back on, which a MarkOnly pass switches off.
        UseStencil(StencilUse.None);
        gl.Disable(EnableCap.ScissorTest);
    }

    // A buffer is wanted again in the next frame, so releasing it only takes its name away.
    public void GetBuffer(string name, BufferFormat format)
    {
        if (!buffers.TryGetValue((name, format), out var buffer))
        {
            // The second format holds two signed integers per pixel, which OpenGL cannot filter,
            // so smoothing has to be off.
            var storage = format == BufferFormat.Mask ? InternalFormat.R8 : InternalFormat.RG16i;
            buffers[(name, format)] = buffer = new RenderTarget(gl, world.Width, world.Height, storage, smooth: false);
        }
        targets[name] = buffer;
    }

    public void ReleaseBuffer(string name) => targets.Remove(name);

    public void Clear(string buffer)
    {
        // Aim sets the scissor, which limits the clearing too: pixels outside the area keep what
        // they held.
        Aim(buffer);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public void Confine(int layerMask, float margin)
    {
        // The bounds start inside out, so that vertices within the view replace them. In a view
        // from (-8, -4) to (8, 4), vertices at (1, 1) and (3, 2) give just those two corners.
        var (min, max) = (frame.View.Max, frame.View.Min);
        for (var layer = 0; layer < DrawList.LayerCount; layer++)
        {
            if (frame.QuadsOf(layer, layerMask) is not { } batch) continue;

            foreach (var vertex in batch.Vertices)
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }
        // The margin counts the target's pixels, and one more is added. With a margin of 3, a view
        // 16 units wide and a target of 320 pixels, it grows by 4 * 16 / 320 = 0.2 units.
        area = world.Viewport.Showing(new Rect(min, max).Grown((margin + 1) * frame.View.Size.X / world.Width), frame.View);
    }

    public void DrawLayers(int layerMask, string target, Material material, int pass)
    {
        var program = Prepare(target, material, pass);
        for (var layer = 0; layer < DrawList.LayerCount; layer++)
        {
            if (frame.QuadsOf(layer, layerMask) is { } batch) quads.Draw(batch, frame.View, world.Viewport, program);
        }
    }

    public void Blit(string source, string target, Material material, int pass)
    {
        Prepare(target, material, pass);
        screen.Draw(targets[source]);
    }

    void Aim(string target)
    {
        targets[target].Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, area.Width, area.Height);
    }

    ShaderProgram Prepare(string target, Material material, int pass)
    {
        var (program, stencil) = shaders[material.Shader][pass];
        Aim(target);
        UseStencil(stencil);
        // The camera's target already holds the world, so drawing is laid over it; in other
        // buffers the new values replace the old unmixed.
        if (target == IRenderCommands.CameraColor) Blending.Over(gl);
        else Blending.Replace(gl);

        program.Use();
        // The last two numbers are the last pixels inside: an area at X 10 with a width of 20 ends
        // at 29.
        program.Set("area", new Vector4(area.X, area.Y, area.X + area.Width - 1, area.Y + area.Height - 1));
        foreach (var (name, value) in vectors) program.Set(name, value);
        // Set after the shared vectors, so the material's value wins where both use a name.
        foreach (var (name, value) in material.Values) program.Set(name, value);
        return program;
    }

    void UseStencil(StencilUse use)
    {
        var paints = use != StencilUse.MarkOnly;
        gl.ColorMask(paints, paints, paints, paints);
        if (use == StencilUse.None)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }

        // Cleared at the first use in a Run only, because AvoidMarked needs the marks of earlier
        // passes. The clearing applies to the bound target and scissor, so Aim has to come first.
        if (!stencilIsClean) gl.Clear(ClearBufferMask.StencilBufferBit);
        stencilIsClean = true;
        gl.Enable(EnableCap.StencilTest);
        // MarkOnly passes everywhere and writes the mark; AvoidMarked draws only where the mark is
        // missing, and leaves the stencil unchanged.
        gl.StencilFunc(paints ? StencilFunction.Notequal : StencilFunction.Always, Marked, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, paints ? StencilOp.Keep : StencilOp.Replace);
    }
}
