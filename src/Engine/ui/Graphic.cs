namespace Marrowclatch.Engine;

/// <summary>Something that is drawn on a canvas.</summary>
public abstract class Graphic : UiElement, IColored
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at its rectangle, even where nothing is drawn. It does at images.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The control whose state it shows.</summary>
    internal Selectable? Owner { get; set; }

    internal Color ShownColor => Color * Look.Tint;

    private protected Look Look => Owner?.Look ?? Look.Plain;

    /// <summary>Adds its quads; the colour has every tint and fade in it.</summary>
    protected internal abstract void Draw(QuadBatch batch, in Matrix3x2 matrix, Color color);
}
