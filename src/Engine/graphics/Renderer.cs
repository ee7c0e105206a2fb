namespace Marrowclatch.Engine;

/// <summary>
/// The layers of the world's picture, back to front. What is on <see cref="Light"/> covers nothing: it brightens the ground
/// and decals beneath by its colour, and what stands on the ground is drawn over it unlit.
/// </summary>
public enum DrawLayer { Ground, Decals, Light, Shadows, Pickups, Actors, Effects, Overhead, Numbers, Foreground, EnemyShots, Overlay }

/// <summary>Something drawn in the world: by layer, then by order, and then what stands lower in front.</summary>
public abstract class Renderer : Component, IColored
{
    /// <summary>Its place in the list of running renderers, and the number that settles ties the same way every frame.</summary>
    internal int Slot, Serial;

    public DrawLayer Layer { get; set; } = DrawLayer.Actors;

    public int Order { get; set; }

    /// <summary>
    /// Sorts as one piece with the nearest renderer above it, like a gun in a hand. Its own layer is then ignored,
    /// and an <see cref="Order"/> of -8 to -1 puts it behind that renderer, one of 0 to 6 in front.
    /// </summary>
    public bool SortsWithParent { get; set; }

    /// <summary>Added to the height at which it counts as standing.</summary>
    public float SortOffset { get; set; }

    public Color Color { get; set; } = Color.White;

    public Ink Ink { get; set; }

    /// <summary>Whether any of it lies in the camera's view, whether or not a picture is ever drawn.</summary>
    public bool IsInView => IsRunning && Cover(Entity.DrawMatrix).Overlaps(Camera.View);

    /// <summary>A rectangle of the world that holds all it draws; <see cref="Nowhere"/> when there is nothing.</summary>
    protected internal abstract Rect Cover(in Matrix3x2 placement);

    /// <summary>Adds its quads, in world units. Only called while it is in view.</summary>
    protected internal abstract void Draw(QuadBatch batch, in Matrix3x2 placement);

    /// <summary>Adds quads on top of <see cref="DrawLayer.Shadows"/>, whatever its own layer.</summary>
    protected internal virtual void DrawShadow(QuadBatch batch, in Matrix3x2 placement) { }

    /// <summary>The height in the world at which it touches the ground.</summary>
    protected internal virtual float Foot(in Matrix3x2 placement) => placement.M32;

    /// <summary>Overlaps nothing, and is the start from which <see cref="Including"/> grows a cover.</summary>
    protected static Rect Nowhere => new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    protected static Rect Including(in Rect cover, Vector2 point) =>
        new(Vector2.MinNative(cover.Min, point), Vector2.MaxNative(cover.Max, point));

    protected sealed override void OnSwitchOn()
    {
        WorldPicture.Add(this);
        OnShown();
    }

    protected sealed override void OnSwitchOff()
    {
        WorldPicture.Remove(this);
        OnHidden();
    }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }
}
