/*
 * Turns a finished MapPlan into entities for one run. Build stands up the plan's groups under one
 * root, then adds the overlay, footing, walls, start points and loot. Its local Stand collects the
 * props as it goes, so whatever reads that list has to come after the last group. Only an endless
 * map gets the treadmill and the river, and it has no groups for the levels of infestation.
 */
namespace Marrowclatch.Game;

/// <summary>Stands a map up: its ground, props, walls, infestation, loot and the points where the player may start.</summary>
public static partial class MapScenery
{
    const float WallThickness = 8;
    const float EndlessWallLength = 40;

    /// <summary>Litter lies under whatever a fight leaves on the ground.</summary>
    const int LitterOrder = 1000;

    static readonly string[] Files = ["field", "warehouse", "river"];

    /// <param name="map">The map's scene number, from 1.</param>
    public static void Build(int map)
    {
        // Named keeps each plan, so later runs share it along with the tiles already cut; a change
        // made to it here would carry over into the next run.
        var plan = MapPlan.Named(Files[map - 1]);
        var root = new Entity("Map") { Tag = Tags.Infection };
        List<Entity> props = [];

        Stand(plan.Always, "Scenery", on: true);
        // Levels that share a ground share one MapGroup object, so each is stood up once, and
        // tilemaps then points several levels at the same entity. Only the floor of level 0 starts
        // out shown.
        var floors = plan.Floors.Distinct().ToDictionary(floor => floor, floor => Stand(floor, "Floor", floor == plan.Floors[0]));
        root.Add(new InfectionControl
        {
            baseLevelMap = floors[plan.Floors[0]],
            tilemaps = Array.ConvertAll(plan.Floors, floor => floors[floor]),
            infectionGroups = plan.IsEndless ? [] : Array.ConvertAll(plan.Infested, group => Stand(group, "Infested", on: false)),
            groupsToDisable = plan.IsEndless ? [] : Array.ConvertAll(plan.Healthy, group => Stand(group, "Healthy", on: true)),
        });

        new Entity("Overlay") { Tag = Tags.Overlay }
            .Add(new OverlayMaker { worldObs = [.. props.SelectMany(prop => prop.Children)] });
        AddFooting(root, plan);
        var walls = AddWalls(root, plan);
        new Entity("SpawnPoints").Add(new SpawnPoints { spawnPoints = [.. props.Where(prop => prop.Tag == Tags.PlayerSpawn)] });
        root.Add(new LootSpawner { bugNets = Pickups.BugNets, shellBags = Pickups.ShellBags, tubePets = Pickups.PetTubes });
        if (!plan.IsEndless) return;

        root.Add(new Treadmill(plan.Period, props, walls));
        AddRiver(root, plan);

        Entity Stand(MapGroup group, string name, bool on)
        {
            var holder = root.AddChild(name, on: on);
            foreach (var coat in group.Coats) holder.Add(new GroundCoat(coat, plan.Period));
            if (group.Litter.Count > 0) holder.Add(new GroundCoat(new Coat(LitterOrder, 1, new(group.Litter)), plan.Period));
            props.AddRange(group.Props.Select(placement => placement.Kind.Stand(holder, placement)));
            return holder;
        }
    }

    /// <summary>A tile map that is never drawn: its tiles' names tell the player's feet what they tread on.</summary>
    static void AddFooting(Entity root, MapPlan plan)
    {
        // Footings are keyed by whole-numbered points, while a cell reaches from its corner
        // upwards. Half a unit back centres it: point 3 covers 2.5 to 3.5.
        var holder = root.AddChild("Footing", new Vector2(-0.5f));
        holder.Tag = Tags.TileMap;
        holder.Add(new TileMap(plan.Footing) { Enabled = false, RepeatsAfterRows = plan.Period });
    }

    static Entity AddWalls(Entity root, MapPlan plan)
    {
        var walls = root.AddChild("Walls");
        walls.Layer = Layers.Scenery;
        var room = plan.IsEndless ? plan.Bounds.Size with { Y = float.MaxValue } : plan.Bounds.Size;
        walls.Add(new Walls(Rect.Around(Vector2.Zero, room)));
        // Puts the inner face of each wall on the bounds: a map 40 wide gives 24, and a wall 8
        // thick there spans 20 to 28.
        var reach = (plan.Bounds.Size + new Vector2(WallThickness)) / 2;
        var length = plan.IsEndless ? new Vector2(EndlessWallLength) : plan.Bounds.Grown(WallThickness).Size;
        foreach (var side in (int[])[-1, 1])
        {
            walls.Add(new BoxCollider { Size = new(WallThickness, length.Y), Offset = new(side * reach.X, 0) });
            if (plan.IsEndless) continue;

            walls.Add(new BoxCollider { Size = new(length.X, WallThickness), Offset = new(0, side * reach.Y) });
        }
        return walls;
    }

    /// <summary>Becomes a tile map when it is first shown, so that ground which no run sees is never cut into tiles.</summary>
    sealed class GroundCoat(Coat coat, int period) : Component
    {
        /// <summary>
        /// The period is in units but the tile map counts rows: 40 units of cells 2 high make 20,
        /// and 0 still means never.
        /// </summary>
        protected override void OnCreate() =>
            Entity.AddChild("Ground").Add(new TileMap(coat.Tiles.Value)
            {
                CellSize = coat.CellSize,
                Order = coat.Order,
                RepeatsAfterRows = Maths.Round(period / coat.CellSize),
            });
    }
}
