namespace Marrowclatch.Game;

/// <summary>Brings the waves, and owns the pools of bugs and pickups.</summary>
public sealed partial class Spawner : Component
{
    /// <summary>The bugs on the field as of the end of the last frame.</summary>
    public readonly List<Enemy> currentenemies = [];

    public static Spawner instance => World.Need<Spawner>();

    public FloorCollectibles GrabGoop() => Pickups.Goop.SpawnIn(null, on: false).Need<FloorCollectibles>();

    public FloorCollectibles GrabShell() => Pickups.Shell.SpawnIn(null, on: false).Need<FloorCollectibles>();

    public Enemy? GetRandomEnemy() => currentenemies.Count > 0 ? Dice.Rules.Pick(currentenemies) : null;

    public Enemy? GetClosestEnemy() => currentenemies.FirstOrDefault();
}
