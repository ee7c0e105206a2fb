namespace Marrowclatch.Game;

/// <summary>What stands in a map scene.</summary>
public static partial class RunScene
{
    public static void Build(int map)
    {
    }
}
