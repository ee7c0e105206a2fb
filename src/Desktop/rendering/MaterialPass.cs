using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>What a pass of a material has to do with the stencil buffer.</summary>
enum StencilUse { None, MarkOnly, AvoidMarked }

/// <summary>One pass of a shader that the game's materials can name.</summary>
sealed record MaterialPass(ShaderProgram Program, StencilUse Stencil = StencilUse.None)
{
    public static Dictionary<string, MaterialPass[]> CompileAll(GL gl)
    {
        var cover = new ShaderProgram(gl, "quad", "outline-cover");
        return new()
        {
            [Game.OutlinePass.ShaderName] =
            [
                new(cover, StencilUse.MarkOnly),
                new(cover),
                new(new ShaderProgram(gl, "screen", "outline-seed")),
                new(new ShaderProgram(gl, "screen", "outline-flood")),
                new(new ShaderProgram(gl, "screen", "outline-paint"), StencilUse.AvoidMarked),
            ],
        };
    }
}
