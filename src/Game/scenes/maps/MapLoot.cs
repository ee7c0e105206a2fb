namespace Marrowclatch.Game;

/// <summary>The finds that may lie about a map.</summary>
public static class MapLoot
{
    public static readonly Template[] BugNets = [Pickups.Goop];
    public static readonly Template[] ShellBags = [Pickups.Shell];
    public static readonly Template[] PetTubes = [Pickups.Burger];
}
