/*
 * Places sprites, lights, tiles and a camera in the world and reads the drawn quads back to front.
 * Many expected values are x positions, so a thing's x tells which one it is. Square is 16 texels
 * and one unit wide, which turns units into texels where sprites are cut. Quads also refreshes
 * Picture, so it has to run before Picture.View or Picture.Lights is read.
 */
namespace Marrowclatch.Tests;

public sealed class WorldPictureTests : PictureTest
{
    /// <summary>
    /// Each x is the thing's place in the expected order. Pickups come first whatever their height;
    /// then, from high to low, 1 at 0.25 and the holder at 0 with 2 and 4 around it, whose own
    /// heights of -3 and 3 do not count; then 5, then Order 1, then Effects.
    /// </summary>
    [Fact]
    public void Things_are_drawn_by_layer_then_order_then_height_and_held_things_with_their_holder()
    {
        Place(7, 5).Layer = DrawLayer.Effects;
        Place(6, 4).Order = 1;
        Place(5, -0.25f);
        var holder = Place(3, 0);
        Place(4, 3, holder.Entity).SortsWithParent = true;
        var behind = Place(2, -3, holder.Entity);
        (behind.SortsWithParent, behind.Order) = (true, -1);
        Place(1, 0.25f);
        Place(0, -5).Layer = DrawLayer.Pickups;

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], Quads().Select(quad => quad.Area.Centre.X));
    }

    [Fact]
    public void Things_at_one_height_keep_their_order_when_others_vanish()
    {
        var things = Enumerable.Range(0, 4).Select(x => Place(x, 0)).ToList();
        things[0].Entity.On = false;
        things[2].Enabled = false;

        Assert.Equal([1, 3], Quads().Select(quad => quad.Area.Centre.X));
    }

    [Fact]
    public void Only_what_reaches_into_the_view_is_drawn()
    {
        // The view reaches 15 units to each side. A unit square at 17 begins at 16.5, outside,
        // while one five times as wide reaches in to 14.5, and the mirroring minus sign must not
        // upset that.
        var (outside, large) = (Place(17, 0), Place(17, 1));
        large.Entity.LocalScale = new(-5, 1);

        Assert.Equal((false, true), (outside.IsInView, large.IsInView));
        Assert.Equal(1, Assert.Single(Quads()).Area.Centre.Y);
    }

    [Fact]
    public void A_shadow_lies_under_pickups_while_rim_and_flash_stay_with_the_sprite()
    {
        var bug = Place(0, 0);
        (bug.ShadowWidth, bug.Rim, bug.Flash) = (1, Color.Red, 1);
        Place(5, 0).Layer = DrawLayer.Pickups;

        // The shadow, the pickup, then the bug's other three together: the Tinted sprite between
        // two Solid quads.
        var quads = Quads();

        Assert.Equal([0, 5, 0, 0, 0], quads.Select(quad => quad.Area.Centre.X));
        Assert.Equal([Ink.Solid, Ink.Tinted, Ink.Solid], quads.Skip(2).Select(quad => quad.Corner.Ink));
    }

    [Fact]
    public void Sunk_and_tiled_sprites_are_cut_and_not_squeezed()
    {
        Place(0, 5).Sunk = 0.25f;
        var fence = Place(0, 0);
        (fence.Size, fence.Tiled) = (new Vector2(2.5f, 1), true);

        var quads = Quads();

        // A quarter of a unit is 4 of 16 texels: the lower edge rises from 4.5 to 4.75 and the
        // picture loses those rows, where squeezing would keep them all.
        Assert.Equal((4.75f, Square.Texels.Max.Y - 4), (quads[0].Area.Min.Y, quads[0].Corner.Texel.Y));
        // A width of 2.5 gives two whole tiles and a half one, which shows 8 of the 16 texels.
        Assert.Equal([1, 1, 0.5f], quads.Skip(1).Select(quad => quad.Area.Size.X));
        Assert.Equal(Square.Texels.Min.X + 8, Picture.World.Vertices[^2].Texel.X);
    }

    [Fact]
    public void A_light_lies_flat_on_the_ground_beneath_what_stands_there()
    {
        Place(0, 0).Layer = DrawLayer.Ground;
        Place(0, 0);
        Place(1, 0).Layer = DrawLayer.Decals;
        var gun = new Entity("Gun") { Position = new(2, 1), LocalRotation = 30, LocalScale = new(2, -1) };
        new Entity("Light", gun).Add(new Light { Radius = 2, Color = Color.Red });

        Assert.Equal([0, 1, 0], Quads().Select(quad => quad.Area.Centre.X));
        // Ground and decal take the light; the thing that stands on them does not.
        Assert.Equal(2, Picture.LitQuads);
        var pool = Picture.Lights.Vertices;
        // Radius 2 gives a pool 4 wide and 3 high around the gun, whose turn, stretch and flip
        // must leave no mark on it.
        Assert.Equal((1, Rect.Around(new(2, 1), new(4, 3))), (Picture.Lights.Count, new Rect(pool[0].Position, pool[2].Position)));
        Assert.Equal(Color.Red.Packed, pool[0].Color);
    }

    [Fact]
    public void A_tile_map_draws_only_the_cells_in_view()
    {
        var map = new Entity("Ground").Add<TileMap>();
        var grass = new Tile("Grass", [Square]);
        for (var i = 0; i < 100 * 100; i++) map[i % 100 - 50, i / 100 - 50] = grass;
        map[-1, 0] = null;

        Assert.Equal((null, grass), (map.TileAt(new(-0.2f, 0.2f)), map.TileAt(new(0.2f, 0.2f))));
        // The emptied cell lies in view and takes one from the count; the upper limit allows one
        // column more, for cells cut by the edges.
        Assert.InRange(Quads().Count, 30 * 18 - 1, 31 * 18);
    }

    [Fact]
    public void A_followed_walker_and_what_it_holds_stand_still_in_the_picture()
    {
        var walker = Place(0, 0);
        Place(0.3f, 0.11f, walker.Entity);
        new Entity("Camera").Add(new Camera { Follow = walker.Entity, Lead = new(0.37f, 0.2f) });
        var seen = new HashSet<Vector2>();
        // Each sprite may have only one distance from the corner of the view in all 50 frames, so
        // two values stand for two sprites and any jitter adds a third. The uneven steps do not
        // match whole texels. No frame is run, so the camera has to have caught up by the time of
        // drawing.
        for (var frame = 0; frame < 50; frame++)
        {
            walker.Entity.Position += new Vector2(0.093f, 0.041f);
            walker.Entity.DrawOffset = new Vector2(frame % 5 * -0.017f);
            seen.UnionWith(Quads().Select(quad => quad.Area.Min - Picture.View.Min));
        }

        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_aim_and_dies_away_while_paused()
    {
        new Entity("Camera") { Position = new(10, 0) }.Add<Camera>();
        Clock.TimeScale = 0;
        Camera.Shake(6, 5, 0.1f, 0.2f);
        Seconds(0.1f);
        // Called for its drawing alone, which brings Picture.View up to date.
        Quads();

        Assert.NotEqual(Camera.View, Picture.View);
        // The left edge lies 15 units from the camera at 10, so at -5, with no trace of the shake.
        Assert.Equal(new Vector2(-5, 0), Camera.CanvasToWorld(new(-DrawList.CanvasSize.X / 2, 0)));

        Seconds(0.25f);
        Assert.Equal(Vector2.Zero, Camera.ShakeOffset);
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        for (var i = 0; i < 200; i++) Place(i % 20, i / 20).Entity.Add(new Flipbook { Frames = [Square, Atlas.Blank] });
        var spark = Place(0, 0).Entity;
        spark.Add(new ParticleEmitter { Rate = 100 });
        spark.Add<TrailRenderer>();
        spark.Add(new Animator(new Animation("Dart", 1, Loops: true)
            .Move((0, Vector2.Zero), (0.5f, Vector2.One), (1, Vector2.Zero))));

        // Counts the allocations of this thread only, over 120 frames.
        long AllocatedInTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                Frames();
                Loop.Draw(Picture);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets buffers grow to their working size; only the second is held to
        // zero.
        AllocatedInTwoSeconds();
        Assert.Equal(0, AllocatedInTwoSeconds());
    }
}
