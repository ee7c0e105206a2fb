namespace Marrowclatch.Engine;

public sealed partial class DrawList
{
    public const int LayerCount = 32;

    readonly List<RenderPass> passes = [];
    readonly QuadBatch?[] layers = new QuadBatch?[LayerCount];
    int wantedLayers;
    int seenLayers;

    public void Enqueue(RenderPass pass)
    {
        var index = passes.Count;
        while (index > 0 && passes[index - 1].Order > pass.Order) index--;
        passes.Insert(index, pass);
        wantedLayers |= pass.LayerMask;
    }

    /// <summary>Says that the world's quads from <paramref name="firstQuad"/> on belong to an entity on this layer.</summary>
    public void AssignLayer(int layer, int firstQuad)
    {
        if ((wantedLayers & 1 << layer) == 0) return;

        for (var quad = firstQuad; quad < World.Count; quad++)
        {
            World.Vertices.Slice(quad * 4, 4).CopyTo((layers[layer] ??= new()).Append());
            seenLayers |= 1 << layer;
        }
    }

    /// <summary>A layer's own copy of its quads, if it is in the mask, a pass wants it and it has any.</summary>
    public QuadBatch? QuadsOf(int layer, int layerMask) => (seenLayers & layerMask & 1 << layer) != 0 ? layers[layer] : null;

    /// <summary>For a renderer, once it has drawn the world.</summary>
    public void RunPasses(IRenderCommands commands)
    {
        foreach (var pass in passes)
        {
            if ((pass.LayerMask & seenLayers) == 0) continue;

            try
            {
                pass.SetUp(commands);
                pass.Execute(commands);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, pass);
            }
            pass.CleanUp(commands);
        }
    }

    void ClearPasses()
    {
        passes.Clear();
        foreach (var layer in layers) layer?.Clear();
        wantedLayers = seenLayers = 0;
    }
}
