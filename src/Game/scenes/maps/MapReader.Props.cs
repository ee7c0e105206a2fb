namespace Marrowclatch.Game;

sealed partial class MapReader
{
    /// <summary>Scattered obstacles leave this much room around them, so that they never close a way.</summary>
    const float Clearance = 2;

    /// <summary>The share of its square within which a scattered prop may stand.</summary>
    const float Jitter = 0.85f;
    const int Variants = 840;
    const int FirstRottingLevel = 2;

    /// <summary>Its own dice: a map is the same in every run, and takes nothing from the run's luck.</summary>
    readonly Dice dice = new(1);
    readonly HashSet<(int X, int Y)> taken = [];
    readonly HashSet<(int X, int Y)> keptOpen = [];

    void Put(ContentLine line)
    {
        foreach (var foot in MapArea.Points(line, 2)) Place(PropKind.Named(line, 1), foot);
    }

    void Row(ContentLine line)
    {
        var (kind, step) = (PropKind.Named(line, 1), Spacing(line));
        foreach (var ends in MapArea.Points(line, 3).Chunk(2))
        {
            if (ends is not [var from, var to]) throw line.Error("a row lacks its end");

            for (var along = 0f; along <= from.DistanceTo(to); along += step) Place(kind, from.Toward(to, along));
        }
    }

    void Scatter(ContentLine line)
    {
        var (kind, step) = (PropKind.Named(line, 1), Spacing(line));
        var (area, admits) = (MapArea.Read(line, 3, map), FootingFilter(line));
        var corner = area.Bounds.Min - step * new Vector2(dice.Real(), dice.Real());
        for (var y = corner.Y; y < area.Bounds.Max.Y; y += step)
        {
            for (var x = corner.X; x < area.Bounds.Max.X; x += step)
            {
                var foot = new Vector2(x, y) + step * Jitter * new Vector2(dice.Real(), dice.Real());
                if (!area.Bounds.Contains(foot) || !area.Contains(foot) || !admits(Nearest(foot))) continue;

                var needsRoom = kind.IsSolid || kind.Tag.Length > 0;
                if (needsRoom && !map.Bounds.Grown(-Clearance).Contains(foot)) continue;
                if (kind.Size != Vector2.Zero && GroundUnder(kind, foot, 0).Any(keptOpen.Contains)) continue;
                if (!GroundUnder(kind, foot, needsRoom ? Clearance : 0).Any(taken.Contains)) Place(kind, foot);
            }
        }
    }

    void Place(PropKind kind, Vector2 foot)
    {
        var onPixel = Vector2.Round(foot * Sprite.PixelsPerUnit) / Sprite.PixelsPerUnit;
        var placement = new Placement(kind, onPixel, dice.Below(Variants));
        if (kind.Size != Vector2.Zero) taken.UnionWith(GroundUnder(kind, foot, 0));
        if (group != map.Always || !kind.Rots || map.IsEndless)
        {
            AddTo(group, placement);
            return;
        }

        // Each turns at a level of its own, so that the rot spreads over the levels.
        var level = dice.Whole(FirstRottingLevel, Menu.MaxInfectionLevel);
        AddTo(map.Healthy[level - 1], placement);
        AddTo(map.Infested[level - 1], placement with { IsFoul = true });
    }

    void AddTo(MapGroup target, Placement placement)
    {
        var (kind, foot) = (placement.Kind, placement.Foot);
        if (kind.IsLitter) target.Litter.TryAdd((Maths.Floor(foot.X), Maths.Floor(foot.Y)), kind.AsTile(placement.IsFoul));
        else target.Props.Add(placement);

        // The last level shows its own group alone, which therefore repeats all the others.
        if (target != map.Infested[^1] && map.Infested.Contains(target)) AddTo(map.Infested[^1], placement);
    }

    static List<(int X, int Y)> GroundUnder(PropKind kind, Vector2 foot, float margin)
    {
        var ground = Rect.Around(foot + new Vector2(0, kind.Size.Y / 2), kind.Size).Grown(margin + 0.5f);
        return PointsIn(new MapArea(ground, ground.Contains), stray: 0);
    }

    static (int X, int Y) Nearest(Vector2 point) => (Maths.Round(point.X), Maths.Round(point.Y));

    static float Spacing(ContentLine line) =>
        line.Real(2) is > 0 and var step ? step : throw line.Error("the spacing must be above 0");
}
