using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>A texture that can be drawn into. Like every OpenGL object here, it lives as long as the window's context.</summary>
sealed unsafe class RenderTarget
{
    readonly GL gl;

    public RenderTarget(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool smooth = true)
        : this(gl, width, height, Textures.Create(gl, smooth))
    {
        // No pixels are sent, yet their layout has to suit the format.
        var layout = format == InternalFormat.RG16i ? PixelFormat.RGInteger : PixelFormat.Rgba;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
    }

    RenderTarget(GL gl, int width, int height, uint texture)
    {
        this.gl = gl;
        (Width, Height, Texture) = (width, height, texture);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public Vector2 Size => new(Width, Height);

    public Viewport Viewport => new(0, 0, (uint)Width, (uint)Height);

    /// <summary>The same picture with a stencil buffer, so that only the passes that need one pay for it.</summary>
    public RenderTarget WithStencil()
    {
        var twin = new RenderTarget(gl, Width, Height, Texture);
        var stencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, stencil);
        return twin;
    }

    /// <summary>Fills itself with a part of another framebuffer, scaled to fit.</summary>
    public void CopyFrom(uint framebuffer, Viewport area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        gl.BlitFramebuffer(
            area.X, area.Y, area.X + (int)area.Width, area.Y + (int)area.Height, 0, 0, Width, Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
