/*
 * Photographs fixed places on each map at several infection levels. Each script passes its stops
 * to Tour, which boots the game anew for each level and then moves the player from stop to stop
 * within that one visit.
 */
namespace Marrowclatch.Playtest;

/// <summary>A walk around each map, clean and infested.</summary>
sealed class MapShots : Shots
{
    public void Field() =>
        Tour("The Field", "field", new(-3, 8), new(14, -9), new(26, 8), new(-28, -24), new(72, 76), new(-30, 26));

    public void Warehouse() =>
        Tour("The Warehouse", "warehouse", new(0, 0), new(-19, 18), new(16, -16), new(-52, 57), new(52, -56));

    /// <summary>Also at level 5, where its water and woods first turn foul.</summary>
    public void River() => Tour("The River", "river", [0, 1, 2, 3, 5, Menu.MaxInfectionLevel], [new(0, 0), new(-8, -33), new(11, 240)]);

    void Tour(string map, string name, params Vector2[] stops) => Tour(map, name, [0, 3, Menu.MaxInfectionLevel], stops);

    void Tour(string map, string name, int[] levels, Vector2[] stops)
    {
        foreach (var level in levels)
        {
            Restart();
            Seconds(1);
            // Set after the restart, which brings a new menu, and before the map is entered.
            TheMenu.infectionLevel = level;
            EnterMap(map);
            foreach (var (index, stop) in stops.Index())
            {
                World.Tagged(Tags.Player)!.Position = stop;
                Seconds(0.4f);
                // Clearing the interface leaves the bare map; field-3-0 is the first stop at level
                // 3.
                Snap($"{name}-{level}-{index}", picture => picture.Interface.Clear());
            }
        }
    }
}
