namespace Marrowclatch.Game;

/// <summary>The places on a map where the player may start.</summary>
public sealed class SpawnPoints : Component
{
    public required Entity[] spawnPoints { get; init; }
}
