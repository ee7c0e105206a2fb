namespace Marrowclatch.Game;

/// <summary>A row of ground.table: a seamless texture, which it cuts into the tiles of soft-edged patches.</summary>
sealed class GroundKind(TableRow row)
{
    const int Side = Sprite.PixelsPerUnit;
    const int AllCorners = 0b1111;
    const int BumpsToATile = 2;
    const float FramesPerSecond = 4;

    static readonly Dictionary<string, GroundKind> ByName =
        Table.Read("ground", row => new GroundKind(row)).ToDictionary(kind => kind.Name);

    readonly Dictionary<(int Corners, int X, int Y), Tile> cut = [];
    readonly Dictionary<(int X, int Y), float[,]> bumpsByTile = [];
    readonly string rim = row.Text("rim");

    public string Name { get; } = row.Text("sprite");

    /// <summary>How far its edge strays from the straight line, in pixels.</summary>
    public float Roughness { get; } = row.Real("roughness");

    /// <summary>What the player's feet find here; none for a mere stain on other ground.</summary>
    public Tile? Footing => field ??= row.Text("footing") is { Length: > 0 } name ? new Tile(name, [Texture[0]]) : null;

    public Sprite[] Texture => Sprites.Frames(Name);

    /// <summary>What it turns into when the infestation is far along, if anything.</summary>
    public GroundKind? Foul => ByName.GetValueOrDefault(Name + PropKind.FoulEnding);

    int TilesAcross => Texture[0].Width / Side;

    public static GroundKind Named(ContentLine line, int word) =>
        ByName.GetValueOrDefault(line.Word(word)) ?? throw line.Error($"there is no ground '{line.Word(word)}'");

    /// <summary>The tiles of a patch that covers these whole-numbered points, each of which is a corner of four tiles.</summary>
    public Dictionary<(int X, int Y), Tile> TilesOver(IEnumerable<(int X, int Y)> points)
    {
        Dictionary<(int X, int Y), int> corners = [];
        foreach (var (x, y) in points)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var cell = (x - corner % 2, y - corner / 2);
                corners[cell] = corners.GetValueOrDefault(cell) | 1 << corner;
            }
        }

        var period = TilesAcross;
        return corners.ToDictionary(
            cell => cell.Key, cell => TileFor(cell.Value, Maths.Wrap(cell.Key.X, period), Maths.Wrap(cell.Key.Y, period)));
    }

    Tile TileFor(int corners, int column, int line)
    {
        if (cut.TryGetValue((corners, column, line), out var known)) return known;

        // Only whole tiles move: cutting every frame of every edge would crowd the atlas.
        var frames = Texture[..(corners == AllCorners ? Texture.Length : 1)];
        var sprites = Array.ConvertAll(frames, frame => Cut(frame, corners, column, line));
        return cut[(corners, column, line)] = new Tile(Name, sprites, FramesPerSecond);
    }

    Sprite Cut(Sprite texture, int corners, int column, int line)
    {
        var picture = new Bitmap(Side, Side);
        var rimColors = rim.Select(symbol => Palette.Of(symbol).Packed).ToArray();
        var bumps = BumpsOn(column, line);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var within = new Vector2(x + 0.5f, y + 0.5f) / Side;
                var cover = Maths.Lerp(Along(corners, within.X), Along(corners >> 2, within.X), within.Y);

                // Bumps die away towards whole and empty tiles, so that no edge is cut off at a tile's side.
                var depth = (cover - 0.5f) * Side + bumps[x, y] * 4 * cover * (1 - cover);
                if (depth < 0) continue;

                picture[x, Side - 1 - y] = depth < rim.Length
                    ? rimColors[(int)depth]
                    : texture[column * Side + x, texture.Height - 1 - line * Side - y];
            }
        }
        return Atlas.Add(Name, picture);
    }

    /// <summary>How far the edge strays at each pixel of one tile of the texture.</summary>
    float[,] BumpsOn(int column, int line)
    {
        if (bumpsByTile.TryGetValue((column, line), out var bumps)) return bumps;

        bumps = new float[Side, Side];
        var period = TilesAcross * BumpsToATile;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var point = new Vector2(column, line) + new Vector2(x + 0.5f, y + 0.5f) / Side;
                bumps[x, y] = Roughness * (Noise.At(point * BumpsToATile, 0, period, period) * 2 - 1);
            }
        }
        return bumpsByTile[(column, line)] = bumps;
    }

    static float Along(int twoCorners, float share) => Maths.Lerp(twoCorners & 1, twoCorners >> 1 & 1, share);
}
