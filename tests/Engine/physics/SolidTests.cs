/*
 * Checks solid collisions: stopping at walls, sliding, bouncing, and crowds that spread without
 * pushing the player. Walkers set the position of their body in each step, so the physics has to
 * correct a move that would end inside or behind a wall. The crowd tests share Swarm, which starts
 * all bugs on one spot and sends them towards the player at the origin.
 */
namespace Marrowclatch.Tests;

public sealed class SolidTests : PhysicsTest
{
    [Theory]
    [InlineData(5)]
    [InlineData(100)]
    public void A_thin_fence_stops_the_player_but_not_a_bug(float speed)
    {
        Physics.Layers.Ignore(Bugs, 0);
        Wall(3, 0, 0.1f, 20);
        var (player, bug) = (Player(), Ball("bug", 0));
        bug.Entity.Layer = Bugs;
        var ear = player.Entity.Add<Ear>();
        // At speed 100 a step covers 2 units, twenty times the thickness of the fence, so the end
        // position alone would miss it. The player stops where its half width of 0.5 meets the
        // face at 2.95, which is 2.45.
        foreach (var body in new[] { player, bug }) body.Entity.Add(new Walker(new Vector2(8, 0), speed));

        Steps(100);

        AssertNear(new Vector2(2.45f, 0), player.Position);
        AssertNear(new Vector2(8, 0), bug.Position);
        Assert.Equal(["+wall"], ear.Take().Split(' ').Where(call => call != "=wall"));
    }

    [Fact]
    public void The_player_slides_over_the_seams_of_a_wall_and_stops_in_its_corner()
    {
        for (var x = 12; x >= -1; x--) Wall(x, 1.2f, 1, 1);
        Wall(11, 0, 1, 10);
        var player = Player();
        // The goal lies in the direction (1, 2), so of the speed of 10 about 4.47 goes along x, or
        // 8.94 in two seconds. The blocks end at 0.7 below, which holds the player at 0.2, and the
        // end wall stops it at 10.
        player.Entity.Add(new Walker(new Vector2(1e4f, 2e4f), 10));

        Steps(100);
        AssertNear(new Vector2(8.94f, 0.2f), player.Position, within: 0.02f);
        Steps(50);
        AssertNear(new Vector2(10, 0.2f), player.Position);
    }

    [Fact]
    public void A_bouncy_disk_is_mirrored_by_a_wall_and_told_the_normal()
    {
        Wall(3, 0, 0.2f, 40);
        var disk = Ball("disk", 0, radius: 0.3f);
        disk.Need<Collider>().Bounciness = 1;
        disk.Velocity = new Vector2(60, 60);
        List<Contact> contacts = [];
        disk.Entity.Add(new Ear { Touched = contacts.Add });

        Steps(10);

        AssertNear(new Vector2(-60, 60), disk.Velocity);
        Assert.True(Assert.Single(contacts).IsSolid);
        // The normal points from the wall towards the disk that is told.
        AssertNear(-Vector2.UnitX, contacts[0].Normal);
    }

    [Theory]
    [InlineData(300, 0.4f, 2)]
    [InlineData(1000, 0.3f, 3)]
    public void Bugs_from_one_spot_spread_round_the_player_without_shoving(int count, float radius, float speed)
    {
        var player = Player();
        var bugs = Swarm(count, radius, speed);

        Steps(400);

        var nearest = bugs.Select(a => bugs.Where(b => b != a).Min(b => Vector2.Distance(a.Position, b.Position))).ToList();
        // Bugs may overlap, but their centres must stay more than one radius apart, which is half
        // the distance at which they would just touch.
        Assert.True(nearest.Min() > radius, $"Two bugs stand {nearest.Min()} apart, average {nearest.Average()}");
        Assert.Equal(Vector2.Zero, player.Position);
        Assert.InRange(bugs.Min(bug => bug.Position.Length()), 0.49f + radius, 0.6f + radius);
        // The crowd keeps no records of its own pairs, so this counts the bugs that have reached
        // the player.
        Assert.InRange(Physics.ContactCount, 4, 20);
    }

    [Fact]
    public void The_same_crowd_moves_the_same_way_twice_and_allocates_nothing()
    {
        static List<Vector2> Play()
        {
            Loop.Reset(seed: 1);
            Player();
            var bugs = Swarm(100, 0.4f, 2);
            Steps(300);
            // The first 300 steps let the buffers grow to their full size, so that only the steady
            // state is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Steps(100);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            return [.. bugs.Select(bug => bug.Position)];
        }

        // The positions are compared exactly, without a tolerance.
        Assert.Equal(Play(), Play());
    }

    static List<Body> Swarm(int count, float radius, float speed)
    {
        Physics.Layers.MakeCrowd(Bugs);
        List<Body> bugs = [.. Enumerable.Range(0, count).Select(_ => Ball("bug", 6, 0, radius))];
        foreach (var bug in bugs)
        {
            bug.Entity.Layer = Bugs;
            bug.Entity.Add(new Walker(Vector2.Zero, speed));
            bug.Entity.Add<Biter>();
        }
        return bugs;
    }

    /// <summary>
    /// Being a listener, it causes the contact of a bug with the player to be recorded, and it
    /// checks that bugs are not told of each other.
    /// </summary>
    sealed class Biter : Component
    {
        protected override void OnTouch(in Contact contact) => Assert.Equal("player", contact.Other.Entity.Name);
    }
}
