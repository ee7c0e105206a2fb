namespace Marrowclatch.Engine;

/// <summary>
/// Draws its entity's sprite a second time, see-through and in the foreground. Whatever covers the sprite lets it show
/// through. A rim gets a dark line around it, which holds it apart from anything as bright.
/// </summary>
public sealed class Echo : Renderer
{
    const float Opacity = 0.85f;
    const int AlphaShift = 24;

    readonly SpriteRenderer source;

    public Echo(SpriteRenderer source) => (this.source, Layer) = (source, DrawLayer.Foreground);

    protected internal override Rect Cover(in Matrix3x2 placement) => source.IsRunning ? source.Cover(placement) : Nowhere;

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var first = batch.Vertices.Length;
        if (source.Rim.A > 0) source.DrawOuterRim(batch, placement, Color.Black);
        source.Draw(batch, placement);
        foreach (ref var vertex in batch.Vertices[first..])
            vertex.Color = vertex.Color & ((1u << AlphaShift) - 1) | (uint)((vertex.Color >> AlphaShift) * Opacity) << AlphaShift;
    }
}
