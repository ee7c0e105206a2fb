namespace Marrowclatch.Game;

/// <summary>What a boss leaves behind.</summary>
public sealed class BugBoxPickup : Component
{
    public static readonly Template Template = new("Bug Box Pickup", root => root.Add<BugBoxPickup>());
}
