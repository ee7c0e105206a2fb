namespace Marrowclatch.Engine;

/// <summary>One frame's picture, ready for any renderer.</summary>
public sealed partial class DrawList
{
    public static readonly Vector2 ViewSize = new(30, 16.875f);
    public static readonly Vector2 CanvasSize = new(2560, 1440);

    /// <summary>In world units, back to front.</summary>
    public QuadBatch World { get; } = new();

    /// <summary>In world units: the light that falls on the first <see cref="LitQuads"/> quads of <see cref="World"/>.</summary>
    public QuadBatch Lights { get; } = new();

    /// <summary>How many of the world's quads, from the first, lie on the ground beneath the lights.</summary>
    public int LitQuads { get; set; }

    /// <summary>In canvas units with the origin in the centre, back to front.</summary>
    public QuadBatch Interface { get; } = new();

    /// <summary>The part of the world that fills the picture.</summary>
    public Rect View { get; set; } = Rect.Around(Vector2.Zero, ViewSize);

    public Color Background { get; set; } = Color.Black;

    public void Clear()
    {
        World.Clear();
        Lights.Clear();
        LitQuads = 0;
        Interface.Clear();
        ClearPasses();
    }
}
