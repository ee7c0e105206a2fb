namespace Marrowclatch.Engine;

/// <summary>Says which of the 32 layers meet one another. At first they all do.</summary>
public sealed class LayerMatrix
{
    public const int Count = 32;

    readonly uint[] ignored = new uint[Count];
    uint crowds;

    public bool Meet(int a, int b) => (ignored[a] & (1u << b)) == 0;

    /// <summary>Parts every layer from every other, so that a game can list only the pairs that meet.</summary>
    public void IgnoreAll() => Array.Fill(ignored, uint.MaxValue);

    /// <summary>Lets a layer meet each of the others.</summary>
    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            ignored[layer] &= ~(1u << other);
            ignored[other] &= ~(1u << layer);
        }
    }

    /// <summary>Lets a layer pass through each of the others, unnoticed.</summary>
    public void Ignore(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            ignored[layer] |= 1u << other;
            ignored[other] |= 1u << layer;
        }
    }

    /// <summary>
    /// Lets a layer meet itself as a crowd: its solid colliders push each other apart without anyone being told, which saves
    /// thousands of contacts a step. Its triggers still report.
    /// </summary>
    public void MakeCrowd(int layer)
    {
        Allow(layer, layer);
        crowds |= 1u << layer;
    }

    internal bool IsCrowd(int layer) => (crowds & (1u << layer)) != 0;
}
