/*
 * Checks the maps as they are built and as they are played: infestation looks, walkable ground,
 * the endless river, atlas space, the barn and loot. Tests set TheMenu.infectionLevel before
 * loading a scene, then inspect the entities found in World. Those about movement place the player
 * directly and let some time pass so that the game can respond. The walking test instead builds
 * its own grid from the scenery's colliders and floods it.
 */
namespace Marrowclatch.Tests;

public sealed class MapTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so it finds the current player after a scene has been loaded again.
    /// </summary>
    static Entity Player => World.Tagged(Tags.Player)!;

    /// <summary>
    /// Each character is one group in order, plus for on and minus for off. At level 3 the first
    /// three foul groups replace the first three healthy ones; at level 7 only the seventh foul
    /// group is on.
    /// </summary>
    [Theory]
    [InlineData(0, "-------", "+++++++")]
    [InlineData(3, "+++----", "---++++")]
    [InlineData(7, "------+", "-------")]
    public void Infestation_swaps_healthy_scenery_for_foul(int level, string foul, string healthy)
    {
        TheMenu.infectionLevel = level;
        StartRun();

        var map = World.Need<InfectionControl>();
        Assert.Equal(foul, Shown(map.infectionGroups));
        Assert.Equal(healthy, Shown(map.groupsToDisable));
        // Levels may share a floor, so repeats are removed first; otherwise Single would count one
        // visible floor several times and throw.
        Assert.Same(map.tilemaps[level], map.tilemaps.Distinct().Single(floor => floor.On));

        static string Shown(Entity[] groups) => string.Concat(groups.Select(group => group.On ? '+' : '-'));
    }

    [Fact]
    public void The_rivers_infestation_is_in_its_water_and_woods_alone()
    {
        (string, Sprite?)[]? standing = null;
        (int, int)? swimming = null;
        foreach (var (level, look) in (ValueTuple<int, string>[])[(0, ""), (5, "_sick"), (Menu.MaxInfectionLevel, "_foul")])
        {
            TheMenu.infectionLevel = level;
            StartRun("The River");
            var river = World.Need<RiverGen>();
            Assert.Equal(Sprites.Frames("river_water" + look), river.tilemap.TileAt(Player.Position)!.Sprites);
            // Twenty units to the right of the start lies in the woods, which are drawn on the
            // upper tilemap.
            Assert.Equal(Sprites.Frames("river_woods" + look), river.upTilemap.TileAt(Player.Position + new Vector2(20, 0))!.Sprites);

            var map = World.Need<InfectionControl>();
            // With no groups to swap, the infestation can show only through the tiles.
            Assert.Equal((0, 0), (map.infectionGroups.Length, map.groupsToDisable.Length));
            var props = map.Entity.GetAllBelow<SpriteRenderer>().Select(look => (look.Entity.Parent!.Name, look.Sprite))
                .Where(prop => !prop.Name.EndsWith("_point")).ToArray(); // the loot differs from run to run
            var litter = (InWater(map.Entity, "river_fish"), InWater(map.Entity, "field_lily"));
            Assert.True(litter is ( > 0, > 0));
            // The first pass has nothing to compare with and checks the props against themselves;
            // later passes compare with the pass before.
            Assert.Equal(standing ?? props, props);
            Assert.Equal(swimming ?? litter, litter);
            (standing, swimming) = (props, litter);
            ReturnToMenu();
        }

        // Counts cells holding the named tile in rows -80 to 79 and columns -6 to 5, over all
        // tilemaps below the map.
        static int InWater(Entity map, string litter) => map.GetAllBelow<TileMap>().Sum(ground =>
            Enumerable.Range(-80, 160).Sum(y => Enumerable.Range(-6, 12).Count(x => ground[x, y]?.Name == litter)));
    }

    [Theory]
    [InlineData("The Field", 80, 80)]
    [InlineData("The Warehouse", 60, 60)]
    [InlineData("The River", 12, 78)]
    public void Every_open_place_can_be_walked_to_from_every_start(string map, int halfWidth, int halfHeight)
    {
        const int StepsToAUnit = 2;
        // Obstacles grow by this much on each side, so the walker can be treated as a point.
        const float Elbow = 0.5f;
        StartRun(map);
        // Grid points are half a unit apart and stop short of the map's edge. For the river, x
        // runs from -23 to 23 steps, or 11.5 units each way, and y from -154 to 154 steps, or 77
        // units.
        var open = (
            from x in Enumerable.Range(1 - halfWidth * StepsToAUnit, 2 * halfWidth * StepsToAUnit - 1)
            from y in Enumerable.Range(2 - halfHeight * StepsToAUnit, 2 * halfHeight * StepsToAUnit - 3)
            select (X: x, Y: y)).ToHashSet();
        foreach (var solid in World.FindAll<BoxCollider>().Where(box => box.Entity.Layer == Layers.Scenery))
        {
            var blocked = Rect.Around(solid.Position + solid.Offset, solid.Size).Grown(Elbow);
            open.RemoveWhere(step => blocked.Contains(new Vector2(step.X, step.Y) / StepsToAUnit));
        }
        // The cast comes before the multiplication, so a start at 3.5 becomes 3 and then step 6.
        var starts = World.Need<SpawnPoints>().spawnPoints
            .Select(start => (X: (int)start.Position.X * StepsToAUnit, Y: (int)start.Position.Y * StepsToAUnit)).ToList();
        Assert.All(starts, start => Assert.Contains(start, open));

        // Flooding from one start is enough: steps work both ways and the other starts are in the
        // open set too, so they must be reached as well.
        var reached = new Queue<(int X, int Y)>([starts[0]]);
        while (reached.TryDequeue(out var at))
        {
            // Remove fails for points that are blocked, outside or already visited, so the open
            // set doubles as the record of visits and repeats in the queue do no harm.
            if (!open.Remove(at)) continue;

            foreach (var (x, y) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) }) reached.Enqueue((at.X + x, at.Y + y));
        }
        Assert.Empty(open);
    }

    [Fact]
    public void Far_up_the_river_there_are_still_water_woods_and_walls()
    {
        StartRun("The River");
        var river = World.Need<RiverGen>();
        // The second move leaps 996 units at once, so the river must catch up without having been
        // walked along.
        foreach (var height in (int[])[4, 1000])
        {
            Player.Position = new Vector2(0, height);
            Frames(4);
        }

        // Ground left far behind must have been cleared away.
        Assert.Null(river.tilemap.TileAt(new Vector2(0, -10)));
        Assert.NotNull(river.tilemap.TileAt(Player.Position));
        Assert.NotNull(river.upTilemap.TileAt(Player.Position + new Vector2(20, 0)));
        Assert.NotNull(World.Tagged(Tags.TileMap)!.Need<TileMap>().TileAt(Player.Position));
        Assert.Contains(World.AllTagged(Tags.FadeObject), pine => pine.Need<SpriteRenderer>().IsInView);

        Player.Position = new Vector2(11, 1000);
        InputFeed.Set(Key.D, true);
        Seconds(1.5f);
        // More than 11.5 shows that the player did move from 11; less than 12.5 shows that the
        // wall stopped him.
        Assert.InRange(Player.Position.X, 11.5f, 12.5f);
    }

    [Fact]
    public void The_ground_of_every_map_fits_into_the_atlas_with_all_the_sprites()
    {
        // Sprites go in first, so the ground of all maps has to fit into the room they leave.
        Sprites.PackAll();
        foreach (var map in (int[])[1, 2, 3])
        {
            foreach (var level in (int[])[0, 3, 5, Menu.MaxInfectionLevel])
            {
                TheMenu.infectionLevel = level;
                Scenes.Load(map);
                Frames(2);
            }
        }

        // Glyphs, rims and shadows are added during play.
        const int Spare = 500;
        // The lowest edge among areas that begin within the art columns is the height used; areas
        // further right are left out.
        var used = Atlas.WrittenAreas.Where(area => area.Min.X < Atlas.ArtWidth).Max(area => area.Max.Y);
        Assert.InRange(used, 0, Atlas.Height - Spare);
    }

    [Fact]
    public void The_barn_fades_while_the_player_is_inside()
    {
        StartRun();
        var (barn, start) = (World.Tagged(Tags.Barn)!, Player.Position);
        var look = barn.GetBelow<SpriteRenderer>()!;

        Player.Position = barn.Position + new Vector2(0, 3);
        Seconds(0.5f);
        Assert.Equal(0.5f, look.Color.A);

        Player.Position = start;
        Seconds(0.5f);
        Assert.Equal(1, look.Color.A);
    }

    [Fact]
    public void Some_points_hold_loot_and_a_shell_bag_pays()
    {
        StartRun();
        var points = World.AllTagged(Tags.BugNetSpawn);
        // Loot is random, so a range is checked. Integer division rounds the bounds down: 95
        // points would allow 9 to 31 filled ones.
        Assert.InRange(points.Count(point => point.Children.Count > 0), points.Count / 10, points.Count / 3);

        var bag = World.AllTagged(Tags.ShellBagSpawn).First(point => point.Children.Count > 0);
        Player.Position = bag.Position;
        Seconds(1);
        Assert.True(Player.Need<Character>().shellAmount > 0);
        Assert.Empty(bag.Children);
    }
}
