namespace Marrowclatch.Game;

// The offer at each level-up.
public sealed partial class Augments
{
    public readonly List<Entity> AugmentTiles = [];

    /// <summary>An offer stands, and one of it has been taken. The card screen clears both when it closes.</summary>
    public bool spawned, picked;

    public void SpawnAugs() => spawned = picked = true;
}
