namespace Marrowclatch.Engine;

/// <summary>Something that adds passes to every frame.</summary>
public interface IRenderFeature
{
    /// <summary>Builds the passes from the feature's settings as they are now.</summary>
    void Create();

    void AddPasses(DrawList frame);
}

/// <summary>The features that the game has asked for.</summary>
public static class RenderPipeline
{
    static readonly List<IRenderFeature> Features = [];

    public static void Add(IRenderFeature feature)
    {
        feature.Create();
        Features.Add(feature);
    }

    /// <summary>Comes before the world is drawn, so that the list knows which layers to keep apart.</summary>
    internal static void AddPasses(DrawList frame)
    {
        foreach (var feature in Features) feature.AddPasses(frame);
    }

    internal static void Reset() => Features.Clear();
}
