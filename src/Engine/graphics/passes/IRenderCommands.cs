namespace Marrowclatch.Engine;

public enum BufferFormat
{
    /// <summary>One 8-bit channel.</summary>
    Mask,

    /// <summary>Two signed 16-bit channels.</summary>
    Points,
}

/// <summary>A shader of several passes, by name, and the values that it draws with.</summary>
public sealed class Material(string shader)
{
    public string Shader => shader;

    public Dictionary<string, Vector4> Values { get; } = [];
}

/// <summary>What a renderer does for a <see cref="RenderPass"/>. Targets go by name; lengths are in their pixels.</summary>
public interface IRenderCommands
{
    /// <summary>The target that holds the world's picture.</summary>
    const string CameraColor = "_CameraColor";

    /// <summary>Gets an unfiltered target of the camera's size, with anything in it.</summary>
    void GetBuffer(string name, BufferFormat format);

    void ReleaseBuffer(string name);

    /// <summary>Sets every pixel of a buffer to zero.</summary>
    void Clear(string buffer);

    /// <summary>Sets a value for all the drawing that follows.</summary>
    void SetVector(string name, Vector4 value);

    /// <summary>Keeps the drawing that follows within a margin around what is on the layers, which makes it cheap.</summary>
    void Confine(int layerMask, float margin);

    /// <summary>Draws what is on the layers with a pass of a material instead of its own looks.</summary>
    void DrawLayers(int layerMask, string target, Material material, int pass);

    /// <summary>Runs a pass of a material over a whole target, reading another.</summary>
    void Blit(string source, string target, Material material, int pass);
}
