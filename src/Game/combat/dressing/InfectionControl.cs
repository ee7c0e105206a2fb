namespace Marrowclatch.Game;

/// <summary>Switches a map's scenery to the run's infestation level.</summary>
public sealed class InfectionControl : Component
{
    public required Entity baseLevelMap;

    /// <summary>The base ground of each level.</summary>
    public required Entity[] tilemaps;

    /// <summary>Entry k appears with level k + 1.</summary>
    public required Entity[] infectionGroups;

    /// <summary>Entry k is gone from level k + 1 on.</summary>
    public required Entity[] groupsToDisable;

    public void EnableInfectionLevel(int level)
    {
        if (level == 0) return;

        if (tilemaps[level] != baseLevelMap) (baseLevelMap.On, tilemaps[level].On) = (false, true);
        for (var k = 0; k < level; k++)
        {
            groupsToDisable[k].On = false;
            infectionGroups[k].On = level < Menu.MaxInfectionLevel || k == level - 1;
        }
    }

    /// <summary>Leaves only the props of this level and the higher ones standing.</summary>
    public void DisableInfectionLevel(int level)
    {
        if (level == 0)
        {
            Log.Info($"infection level: {level}");
            return;
        }

        for (var k = 0; k < groupsToDisable.Length; k++) infectionGroups[k].On = k >= level - 1;
    }
}
