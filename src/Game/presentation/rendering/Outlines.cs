namespace Marrowclatch.Game;

/// <summary>The game's use of the outline: a gold line around a prize, seen even through the bugs that crawl over it.</summary>
public static class Outlines
{
    /// <summary>The layer for the entity that carries the sprite. It meets nothing, so a collider needs another entity.</summary>
    public const int Layer = 15;

    const float OneSpritePixel = 2;

    static readonly Color Gold = new(1, 0.86f, 0.4f);

    public static void SetUp() => RenderPipeline.Add(new OutlineFeature
    {
        OutlineSettings = new() { Color = Gold, Width = OneSpritePixel, LayerMask = 1 << Layer },
    });
}
