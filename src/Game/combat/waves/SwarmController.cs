namespace Marrowclatch.Game;

/// <summary>Carries a block of bugs across the field in a straight line, and returns to its pool when none is left.</summary>
public sealed class SwarmController(float speed) : Component
{
    public readonly List<Vector2> newSpawnPoints = [];
    public readonly List<Enemy> newEnemies = [];
    public Vector2 mainDirection;
    public int rows;
    public float spacing;

    /// <summary>Lays out the slots, with the lesser count in the first and the last row.</summary>
    public void SetUpSwarm(int min, int max, Vector2 spawnPos)
    {
        Position = spawnPos;
        newEnemies.Clear();
        newSpawnPoints.Clear();
        for (var row = 0; row < rows; row++)
        {
            var count = row == 0 || row == rows - 1 ? min : max;
            for (var i = 0; i < count; i++) newSpawnPoints.Add(spacing * new Vector2(i - count / 2f, rows / 2f - row));
        }
    }

    public void GrabEnemiesNeeded(Spawner spawn, int index)
    {
        newEnemies.AddRange(spawn.GrabMultiEnemy(index, newSpawnPoints.Count));
        for (var i = 0; i < newEnemies.Count; i++)
        {
            newEnemies[i].RestartEnemy(Entity.ToWorld(newSpawnPoints[i]), Entity);
            newEnemies[i].swarm = newEnemies[i].Entity.On = true;
        }
    }

    protected override void OnFrame()
    {
        Position = Position.Toward(Position + mainDirection, speed * Clock.FrameTime);
        for (var i = newEnemies.Count - 1; i >= 0; i--)
        {
            // A member may have died and begun a new life elsewhere since the last frame.
            var member = newEnemies[i];
            if (member.IsRunning && member.Entity.Parent == Entity) member.swarmAliveTime += Clock.FrameTime;
            else newEnemies.RemoveAt(i);
        }
        if (newEnemies.Count == 0) Entity.On = false;
    }
}
