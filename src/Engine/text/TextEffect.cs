namespace Marrowclatch.Engine;

/// <summary>What is drawn behind a text to lift it from its background.</summary>
[Flags]
public enum TextEffect
{
    None = 0,
    Outline = 1,

    /// <summary>A copy one font pixel lower.</summary>
    Shadow = 2,
}
