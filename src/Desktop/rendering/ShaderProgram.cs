/*
 * Builds one OpenGL program from two shader sources embedded in the assembly, and sets its
 * uniforms by name. The constructor compiles and attaches both stages before it links them, and a
 * failed compile or link throws a StartupException with the driver's log. Uniform calls act on the
 * program in use, so Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>A vertex and a fragment shader from <c>shaders/</c>, compiled and linked.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex + ".vert");
        Attach(ShaderType.FragmentShader, fragment + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the graphics driver cannot link {fragment}: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>Makes this the program that draws, and whose values <c>Set</c> changes.</summary>
    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    int Find(string name)
    {
        // A name that the linked program lacks gives -1, which is cached like any other location;
        // OpenGL silently ignores a value set there.
        if (!uniforms.TryGetValue(name, out var location)) uniforms[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, reader.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"the graphics driver cannot compile {file}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and lives on for as long as the
        // program holds it.
        gl.DeleteShader(shader);
    }
}
