namespace Marrowclatch.Engine;

/// <summary>A kind of ground. Its sprites are variants scattered over the cells, or with a frame rate an animation.</summary>
public sealed class Tile(string name, Sprite[] sprites, float fps = 0)
{
    public string Name => name;

    public IReadOnlyList<Sprite> Sprites => sprites;

    public Sprite SpriteAt(int x, int y) =>
        sprites[fps > 0 ? (int)(Clock.Now * fps) % sprites.Length : (int)(Scatter(x, y) % (uint)sprites.Length)];

    public override string ToString() => name;

    static uint Scatter(int x, int y)
    {
        var mixed = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77;
        mixed = (mixed ^ (mixed >> 15)) * 0xC2B2AE3D;
        return mixed >> 16;
    }
}

/// <summary>
/// An endless upright grid of tiles, whose cell (0, 0) has its lower left corner at the entity.
/// A sprite's pivot lies on its cell's centre, and it may overhang.
/// </summary>
public sealed class TileMap : Renderer
{
    readonly Dictionary<(int X, int Y), Tile> tiles = [];

    /// <summary>How far from its cell's centre any sprite reaches.</summary>
    float reach;

    public TileMap() => Layer = DrawLayer.Ground;

    /// <summary>Starts with a copy of these cells.</summary>
    public TileMap(Dictionary<(int X, int Y), Tile> cells) : this()
    {
        tiles = new(cells);
        foreach (var tile in cells.Values.Distinct()) MakeRoomFor(tile);
    }

    public float CellSize { get; init; } = 1;

    /// <summary>If not 0, it reads as this many rows around row 0, repeated up and down without end.</summary>
    public int RepeatsAfterRows { get; init; }

    public Tile? this[int x, int y]
    {
        get => this[(x, y)];
        set => this[(x, y)] = value;
    }

    public Tile? this[(int X, int Y) cell]
    {
        get => tiles.GetValueOrDefault(RepeatsAfterRows == 0 ? cell : (cell.X, Repeated(cell.Y)));
        set
        {
            if (value is null)
            {
                tiles.Remove(cell);
                return;
            }

            tiles[cell] = value;
            MakeRoomFor(value);
        }
    }

    public (int X, int Y) CellAt(Vector2 point)
    {
        var cells = (point - Position) / CellSize;
        return (Maths.Floor(cells.X), Maths.Floor(cells.Y));
    }

    public Tile? TileAt(Vector2 point) => this[CellAt(point)];

    protected internal override Rect Cover(in Matrix3x2 placement) => tiles.Count > 0 ? Camera.DrawnView : Nowhere;

    protected internal override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var view = Camera.DrawnView.Grown(MathF.Max(0, reach - CellSize / 2));
        var (first, last) = (CellAt(view.Min), CellAt(view.Max));
        var color = Color.Packed;
        for (var y = last.Y; y >= first.Y; y--)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (this[x, y]?.SpriteAt(x, y) is not { } sprite) continue;

                var matrix = Matrix3x2.CreateTranslation(placement.Translation + FromOrigin(x, y));
                batch.Add(sprite.Bounds, sprite.Texels, matrix, color, Ink);
            }
        }
    }

    void MakeRoomFor(Tile tile)
    {
        for (var i = 0; i < tile.Sprites.Count; i++)
        {
            var extent = Vector2.Max(-tile.Sprites[i].Bounds.Min, tile.Sprites[i].Bounds.Max);
            reach = MathF.Max(reach, MathF.Max(extent.X, extent.Y));
        }
    }

    int Repeated(int row) => Maths.Wrap(row + RepeatsAfterRows / 2, RepeatsAfterRows) - RepeatsAfterRows / 2;

    Vector2 FromOrigin(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * CellSize;
}
