namespace Marrowclatch.Game;

/// <summary>What stands in the menu scene.</summary>
public static partial class MenuScene
{
    public static void Build()
    {
    }
}
