/*
 * Adds the flowing river to an endless map: RiverGen gets two tile maps and the tiles to fill them
 * with, plain ones now and infested ones on request. RiverTilesOf puts the ending of a look on the
 * four sprite names.
 */
namespace Marrowclatch.Game;

public static partial class MapScenery
{
    const float FlowFramesPerSecond = 10;
    /// <summary>
    /// Coats count from 0, so -1 puts the water beneath them.
    /// </summary>
    const int WaterOrder = -1;

    /// <summary>The ending of the river's sprite names at each infestation level from 1.</summary>
    static readonly string[] RiverLooks = ["_stale", "_murky", "_sick", "_sick", "_sick", "_foul", "_foul"];

    static void AddRiver(Entity root, MapPlan plan)
    {
        var river = root.AddChild("River");
        // Variants count from 0 for level 1, so variant 2 brings river_water_sick.
        river.Add(new RiverGen
        {
            tilemap = river.AddChild("Water").Add(new TileMap { CellSize = RiverGen.CellSize, Order = WaterOrder }),
            upTilemap = river.AddChild("Woods").Add(new TileMap { CellSize = RiverGen.CellSize, Order = plan.BankOrder }),
            tiles = RiverTilesOf(""),
            infestedTiles = variant => RiverTilesOf(RiverLooks[variant]),
        });
    }

    static RiverTiles RiverTilesOf(string look) => new(
        new Tile("Water", Sprites.Frames("river_water" + look), FlowFramesPerSecond),
        new Tile("Woods", Sprites.Frames("river_woods" + look)),
        new Tile("Left Bank", Sprites.Frames("river_left_bank" + look)),
        new Tile("Right Bank", Sprites.Frames("river_right_bank" + look)));
}
