namespace Marrowclatch.Game;

/// <summary>The four scenes, in the order of their numbers.</summary>
public static class SceneList
{
    public static readonly Scene[] All =
    [
        new("Menu", MenuScene.Build),
        new("The Field", () => RunScene.Build(1)),
        new("The Warehouse", () => RunScene.Build(2)),
        new("The River", () => RunScene.Build(3)),
    ];
}
