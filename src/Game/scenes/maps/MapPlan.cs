namespace Marrowclatch.Game;

/// <summary>What a file of content/maps lays out, worked out once and then stood up for each run.</summary>
sealed class MapPlan
{
    /// <summary>How far the camera can see past the walls.</summary>
    const float Margin = 18;

    static readonly Dictionary<string, MapPlan> ByName = [];

    public Rect Bounds { get; set; }

    /// <summary>An endless map has no walls at the top and bottom, and repeats itself up and down.</summary>
    public bool IsEndless { get; set; }

    public Rect Surroundings => Rect.Around(Vector2.Zero, Bounds.Size + 2 * new Vector2(Margin, IsEndless ? 0 : Margin));

    /// <summary>After how many units it repeats; 0 for never.</summary>
    public int Period => IsEndless ? Maths.Round(Bounds.Size.Y) : 0;

    /// <summary>Where a river's banks lie among the coats of ground.</summary>
    public int BankOrder { get; set; }

    /// <summary>What the feet find around each whole-numbered point.</summary>
    public Dictionary<(int X, int Y), Tile> Footing { get; } = [];

    public MapGroup Always { get; } = new();

    /// <summary>The base ground of each infestation level; neighbouring levels may share one.</summary>
    public MapGroup[] Floors { get; } = [.. Enumerable.Repeat(new MapGroup(), Menu.MaxInfectionLevel + 1)];

    /// <summary>Entry k comes with level k + 1.</summary>
    public MapGroup[] Infested { get; } = GroupsByLevel();

    /// <summary>Entry k goes with level k + 1.</summary>
    public MapGroup[] Healthy { get; } = GroupsByLevel();

    public static MapPlan Named(string name) =>
        ByName.TryGetValue(name, out var plan) ? plan : ByName[name] = MapReader.Read(name);

    static MapGroup[] GroupsByLevel() => [.. Enumerable.Range(0, Menu.MaxInfectionLevel).Select(_ => new MapGroup())];
}

/// <summary>Scenery that is shown or hidden as one.</summary>
sealed class MapGroup
{
    public List<Coat> Coats { get; } = [];

    public Dictionary<(int X, int Y), Tile> Litter { get; } = [];

    public List<Placement> Props { get; } = [];
}

/// <summary>One kind of ground laid over those of a lower order.</summary>
sealed record Coat(int Order, float CellSize, Lazy<Dictionary<(int X, int Y), Tile>> Tiles);
