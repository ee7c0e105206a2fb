using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>Turns a <see cref="DrawList"/> into pixels: the world at a fixed small size, the interface at the window's.</summary>
sealed class Renderer
{
    const int WorldWidth = 960;
    const int WorldHeight = 540;

    /// <summary>
    /// How much of a light's colour is laid over the ground as well, beyond brightening it, so that it also shows on
    /// dark ground, which brightening alone would leave as dark.
    /// </summary>
    const float LightLaidOver = 0.35f;

    readonly GL gl;
    readonly RenderTarget world;
    readonly QuadPainter quads;
    readonly ShaderProgram worldProgram;
    readonly ShaderProgram interfaceProgram;
    readonly ShaderProgram lightProgram;
    readonly BloomPass bloom;
    readonly ScreenPainter screen;
    readonly PassCommands passes;
    readonly ShaderProgram present;

    public Renderer(GL gl)
    {
        this.gl = gl;
        world = new RenderTarget(gl, WorldWidth, WorldHeight);
        quads = new QuadPainter(gl);
        worldProgram = new ShaderProgram(gl, "quad", "world");
        interfaceProgram = new ShaderProgram(gl, "quad", "interface");
        lightProgram = new ShaderProgram(gl, "quad", "light");
        present = new ShaderProgram(gl, "screen", "present");
        screen = new ScreenPainter(gl);
        bloom = new BloomPass(gl, world, screen);
        passes = new PassCommands(gl, world, quads, screen);
    }

    /// <summary>Draws into a framebuffer of the given size in pixels; framebuffer 0 is the window.</summary>
    public void Draw(DrawList list, uint framebuffer, Vector2 size)
    {
        DrawWorld(list);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Clear(Color.Black);
        var picture = Viewport.Letterboxed(size);
        PresentWorld(picture);

        Blending.Over(gl);
        interfaceProgram.Use().Set("colorFilter", Display.FiltersInterface ? Display.ColorFilter : Vector3.One);
        quads.Draw(list.Interface, Canvas.Area, picture, interfaceProgram, smooth: true);
        if (!Display.FiltersInterface || Display.Bloom <= 0) return;

        // The world has been presented, so its target is free to hold the finished picture.
        world.CopyFrom(framebuffer, picture);
        bloom.Draw(Display.Bloom, framebuffer, picture);
    }

    void DrawWorld(DrawList list)
    {
        world.Bind();
        Clear(list.Background);
        Blending.Over(gl);
        quads.Draw(list.World, ..list.LitQuads, list.View, world.Viewport, worldProgram);
        if (list.Lights.Count > 0) DrawLights(list);
        Blending.Over(gl);
        quads.Draw(list.World, list.LitQuads.., list.View, world.Viewport, worldProgram);
        passes.Run(list);
        if (!Display.FiltersInterface && Display.Bloom > 0) bloom.Draw(Display.Bloom, world.Framebuffer, world.Viewport);
    }

    void DrawLights(DrawList list)
    {
        Blending.Light(gl);
        lightProgram.Use().Set("share", 1f);
        quads.Draw(list.Lights, list.View, world.Viewport, lightProgram);
        Blending.Screen(gl);
        lightProgram.Use().Set("share", LightLaidOver);
        quads.Draw(list.Lights, list.View, world.Viewport, lightProgram);
    }

    void PresentWorld(Viewport picture)
    {
        Blending.Replace(gl);
        gl.Viewport(picture.X, picture.Y, picture.Width, picture.Height);
        present.Use().Set("sourceSize", world.Size);
        present.Set("scale", Vector2.Max(Vector2.One, picture.Size / world.Size));
        present.Set("colorFilter", Display.ColorFilter);
        present.Set("saturation", 1 + Display.Saturation / 100);
        screen.Draw(world);
    }

    void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
