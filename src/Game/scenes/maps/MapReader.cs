/*
 * Builds a MapPlan by running the lines of a map file from top to bottom. Follow sends each line
 * to its command, and the commands share the current group, the coat counter, the last painted
 * coat and the footings laid so far, so the order of lines matters. The size must come before
 * whatever reads the bounds, such as fills, patches and level checks. Tiles of the ground are only
 * promised here, in Lazy values that run when first asked for.
 */
using Points = System.Collections.Generic.List<(int X, int Y)>;

namespace Marrowclatch.Game;

/// <summary>Follows the commands of a map file; content/maps/README.md has the language.</summary>
sealed partial class MapReader
{
    /// <summary>The width of the bays in a rough ground's outline, and their depth for each pixel of roughness.</summary>
    const float BayWidth = 4;
    const float BayDepth = 0.4f;
    const int GroundRottingLevel = 5;

    readonly MapPlan map = new();
    MapGroup group;
    int coats;

    /// <summary>The last coat, which further areas of the same ground join without a rim between them.</summary>
    (MapGroup Group, GroundKind Kind, List<Lazy<Points>> Areas)? wet;

    MapReader() => group = map.Always;

    public static MapPlan Read(string name)
    {
        var reader = new MapReader();
        reader.Follow(name);
        return reader.map;
    }

    void Follow(string name)
    {
        foreach (var line in ContentFiles.Lines($"maps/{name}.map"))
        {
            switch (line.Word(0))
            {
                case "size": Size(line); break;
                // An included file works on the same state, so the group it ends in stays current
                // for the lines after it.
                case "include": Follow(line.Word(1)); break;
                case "always": group = map.Always; break;
                // One new group takes over this level and those above: floor 0, then floor 3,
                // leaves levels 0 to 2 with the first and gives the rest to the second. Floors
                // must therefore be listed upwards.
                case "floor": Array.Fill(map.Floors, group = new(), Level(line, 0), map.Floors.Length - Level(line, 0)); break;
                case "from": group = map.Infested[Level(line, 1) - 1]; break;
                case "until": group = map.Healthy[Level(line, 1) - 1]; break;
                case "fill": Fill(GroundKind.Named(line, 1)); break;
                case "paint": Paint(line); break;
                case "footing": SetFooting(GroundKind.Named(line, 1), PointsIn(MapArea.Read(line, 2, map), stray: 0)); break;
                // Takes a number from the coats' own count, so the banks lie over coats begun
                // earlier and under later ones.
                case "banks": map.BankOrder = coats++; break;
                case "keep": keptOpen.UnionWith(PointsIn(MapArea.Read(line, 1, map), stray: 0)); break;
                case "put": Put(line); break;
                case "row": Row(line); break;
                case "scatter": Scatter(line); break;
                default: throw line.Error($"unknown command '{line.Word(0)}'");
            }
        }
    }

    /// <summary>The river shows an endless map's infestation alone, so its scenery has no levels.</summary>
    int Level(ContentLine line, int lowest)
    {
        if (map.IsEndless) throw line.Error("an endless map has no scenery of its own for the levels of infestation");

        return line.Whole(1) is var level && level >= lowest && level <= Menu.MaxInfectionLevel
            ? level
            : throw line.Error($"expected a level from {lowest} to {Menu.MaxInfectionLevel}");
    }

    void Size(ContentLine line)
    {
        map.Bounds = Rect.Around(Vector2.Zero, new(line.Real(1), line.Real(2)));
        map.IsEndless = line.Words.Contains("endless");
    }

    void Fill(GroundKind kind)
    {
        var side = kind.Texture[0].Bounds.Size.X;
        // Counted in whole textures, one tile to each; the extra cell around covers edges that cut
        // through a texture.
        var cells = new Rect(map.Surroundings.Min / side, map.Surroundings.Max / side).Grown(1);
        group.Coats.Add(new Coat(coats++, side, new(() =>
        {
            var tile = new Tile(kind.Name, kind.Texture);
            return PointsIn(new MapArea(cells, _ => true), stray: 0).ToDictionary(cell => cell, _ => tile);
        })));
    }

    void Paint(ContentLine line)
    {
        var kind = GroundKind.Named(line, 1);
        if (wet?.Group != group || wet?.Kind != kind) wet = (group, kind, StartCoat(kind));

        var stray = line.Word(2) == "patches" ? 0 : kind.Roughness * BayDepth;
        var admits = FootingFilter(line);
        var area = MapArea.Read(line, 2, map);
        // For a stain this runs once the whole file is read, so its filter sees the finished
        // footings; ground with a footing is worked out at once below, against those laid so far.
        var points = new Lazy<Points>(() => PointsIn(area, stray).FindAll(point => admits(point)));
        wet.Value.Areas.Add(points);

        // A mere stain is not worked out until a run shows it.
        if (kind.Footing is not null) SetFooting(kind, points.Value);
    }

    List<Lazy<Points>> StartCoat(GroundKind kind)
    {
        // The coats hold this very list: Paint adds areas to it afterwards, and the tiles are cut
        // from all of them when first asked for. Cutting them sooner would lose the later areas.
        List<Lazy<Points>> areas = [];
        var order = coats++;
        if (group == map.Always && kind.Foul is { } foul && !map.IsEndless)
        {
            Lay(kind, map.Healthy[GroundRottingLevel - 1]);
            Lay(foul, map.Infested[GroundRottingLevel - 1]);
            Lay(foul, map.Infested[^1]);
        }
        else
        {
            Lay(kind, group);
        }
        return areas;

        void Lay(GroundKind ground, MapGroup target) =>
            target.Coats.Add(new Coat(order, 1, new(() => ground.TilesOver(areas.SelectMany(area => area.Value)))));
    }

    void SetFooting(GroundKind kind, Points points)
    {
        if (kind.Footing is not { } footing) return;

        // The last line to cover a point decides its footing.
        foreach (var point in points) map.Footing[point] = footing;
    }

    /// <summary>The footings that a line keeps <c>on=</c> or <c>off=</c>, with <c>_</c> for a blank.</summary>
    Func<(int X, int Y), bool> FootingFilter(ContentLine line)
    {
        if (line.Words[^1].Split('=') is not [var option, var list]) return _ => true;
        if (option is not ("on" or "off")) throw line.Error($"unknown option '{option}'");

        var names = list.Replace('_', ' ').Split(',');
        // A point with no footing fails on= and passes off=.
        return point => (map.Footing.TryGetValue(point, out var tile) && names.Contains(tile.Name)) == (option == "on");
    }

    static Points PointsIn(MapArea area, float stray)
    {
        Points points = [];
        var bounds = area.Bounds.Grown(stray);
        for (var y = Maths.Floor(bounds.Min.Y); y <= bounds.Max.Y; y++)
        {
            for (var x = Maths.Floor(bounds.Min.X); x <= bounds.Max.X; x++)
            {
                var point = new Vector2(x, y);
                // The tested point moves, while the whole-numbered one is what gets listed. A
                // roughness of 5 gives a stray of 2, so an edge wanders up to 2 units along each
                // axis; the bounds grew by as much to catch points that are pulled in.
                if (stray > 0) point += stray * new Vector2(Bay(point, seed: 1), Bay(point, seed: 2));
                if (area.Contains(point)) points.Add((x, y));
            }
        }
        return points;
    }

    static float Bay(Vector2 point, int seed) => Noise.At(point / BayWidth, seed) * 2 - 1;
}
