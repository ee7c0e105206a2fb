/*
 * Lays a patch of one kind of ground under the player, walks him across it and reads the step
 * count, the healing and how far his sprite has sunk.
 */
namespace Marrowclatch.Tests;

public sealed class FootstepTests : PlayerTest
{
    [Theory]
    [InlineData("Dirt", true, true, false)]
    [InlineData("Water", true, true, false)]
    [InlineData("Wheat", true, false, true)]
    [InlineData("Ice", false, false, false)]
    [InlineData("Ice", true, true, false, true)]
    public void The_ground_decides_whether_a_step_counts_raises_healing_dust_or_hides_the_legs(
        string ground, bool counts, bool heals, bool hides, bool inBarn = false)
    {
        StartAlone();
        // The player is moved before the patch is laid, because its cells are worked out from his
        // position.
        if (inBarn) Player.Position = World.Tagged(Tags.Barn)!.Position + new Vector2(-2, 3);
        World.Tagged(Tags.TileMap)?.On = false;
        var map = new Entity("Ground") { Tag = Tags.TileMap }.Add<TileMap>();
        var (x, y) = map.CellAt(Player.Position);
        var tile = new Tile(ground, [Atlas.Blank]);
        // Fills ten columns from x - 1 to x + 8 and three rows from y down to y - 2, enough for
        // the walk to the right. Four steps at 5 each then take health from 50 to 70.
        for (var i = 0; i < 30; i++) map[x - 1 + i / 3, y - i % 3] = tile;
        (Augments.instance.healPerStep, Augments.instance.healPerStepAmount, Player.health) = (true, 5, 50);
        InputFeed.Set(Key.D, true);
        Seconds(0.9f);

        Assert.Equal(counts ? 4 : 0, TheMenu.stepsTaken);
        Assert.Equal(heals ? 70 : 50, Player.health, 0.5f);
        Assert.Equal(hides, Player.spriteRenderer.Sunk > 0);
    }
}
