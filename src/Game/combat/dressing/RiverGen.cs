/*
 * Paints a strip six rows high that follows the player up and down but not sideways. OnCreate
 * picks the tile set and paints the strip at its start; OnStep repaints it when the player's
 * rounded row has changed. Water goes on tilemap and trees on upTilemap, and Paint records its
 * anchor in previousPos for the next comparison.
 */
namespace Marrowclatch.Game;

/// <summary>The river's four tiles in one state of infestation.</summary>
public sealed record RiverTiles(Tile riverTile, Tile treeFull, Tile treeLHalf, Tile treeRHalf);

/// <summary>Paints the endless river and its wooded banks around the player's row.</summary>
public sealed class RiverGen : Component
{
    public const float CellSize = 4;

    const int FirstColumn = -4;
    const int LastColumn = 9;
    const int LeftBank = 1;
    const int RightBank = 4;
    const int Rows = 6;

    static readonly Vector2 start = new(-10, -10);

    public required TileMap tilemap;
    public required TileMap upTilemap;
    public required RiverTiles tiles;

    /// <summary>The tiles of a variant, which is the infestation level less one.</summary>
    public required Func<int, RiverTiles> infestedTiles;

    Vector2 previousPos;

    protected override void OnCreate()
    {
        // Level 0 gives -1 and keeps the tiles already set; level 1 takes variant 0.
        var variant = Menu.sharedMenuAccess.infectionLevel - 1;
        if (variant >= 0)
        {
            Log.Info($"Infestation level = {variant}__ alteredLevel = {variant}");
            tiles = infestedTiles(variant);
        }
        Paint(start);
    }

    protected override void OnStep()
    {
        if (CameraController.instance.player is not { } player) return;

        // With the player at y = 11, 11 / 4 rounds to 3, so the anchor is (-10, -10 + 12) = (-10,
        // 2).
        var centerPos = start + new Vector2(0, CellSize * Maths.Round(player.Position.Y / CellSize));
        if (!centerPos.IsAt(previousPos)) Paint(centerPos);
    }

    void Paint(Vector2 anchor)
    {
        var (left, bottom) = tilemap.CellAt(anchor);
        for (var column = FirstColumn; column <= LastColumn; column++)
        {
            var isWater = column is >= LeftBank and <= RightBank;
            // Columns 2 and 3 are open water, where null clears the upper map; the two banks have
            // half trees over water.
            var trees = column switch
            {
                LeftBank => tiles.treeLHalf,
                RightBank => tiles.treeRHalf,
                _ => isWater ? null : tiles.treeFull,
            };
            for (var row = 0; row < Rows; row++)
            {
                upTilemap[left + column, bottom + row] = trees;
                if (isWater) tilemap[left + column, bottom + row] = tiles.riverTile;
            }
            // A move by one row leaves an old row of water just outside the strip, either below or
            // above it.
            tilemap[left + column, bottom - 1] = tilemap[left + column, bottom + Rows] = null;
        }
        previousPos = anchor;
    }
}
