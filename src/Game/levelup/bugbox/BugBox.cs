namespace Marrowclatch.Game;

/// <summary>The slot machine that a boss leaves behind.</summary>
public sealed partial class BugBox : Component
{
    public static bool BugBoxActive;
}
