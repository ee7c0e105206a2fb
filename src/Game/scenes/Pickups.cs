namespace Marrowclatch.Game;

/// <summary>The templates of what lies on the ground to be collected; each is ready as soon as it is spawned.</summary>
public static class Pickups
{
    public static readonly Template Goop = new("Goop", root => root.Add<FloorCollectibles>());
    public static readonly Template Shell = new("Shell", root => root.Add<FloorCollectibles>());
    public static readonly Template BossGoop = new("Boss Goop", root => root.Add<FloorCollectibles>());
    public static readonly Template Burger = new("Burger", root => root.Add<FloorCollectibles>());
    public static readonly Template ScarabBeetle = new("Scarab Beetle", _ => { });
}
