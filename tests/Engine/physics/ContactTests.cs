/*
 * Checks when contacts begin, last and end, and who is told. Objects are placed so that they
 * overlap or pass each other, steps are run, and the Ear of an object returns what it heard since
 * it was last asked, so a Take also clears the record for the next stage. ContactCount shows the
 * pairs that the physics still keeps, which exposes records left behind even when the listeners
 * heard the right words.
 */
namespace Marrowclatch.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void What_a_step_spawns_is_started_before_its_first_contact()
    {
        List<string> calls = [];
        Zone("bug", 0);
        // The shot appears in the middle of a step, already on top of the bug. Its probe and its
        // ear write into one list, so the order of start and touch can be read off.
        new Entity("gun").Add(new Probe([])).EachStep = () =>
        {
            var shot = Ball("shot", 0, trigger: true).Entity;
            shot.Add(new Probe(calls));
            shot.Add(new Ear { Touched = _ => calls.Add("touch") });
        };

        Steps();

        Assert.Equal(["create", "on", "start", "touch"], calls.Take(4));
    }

    [Fact]
    public void Enter_stay_and_exit_reach_both_colliders_and_the_object_of_the_body()
    {
        var player = Player();
        var reach = player.Entity.AddChild("reach", at: new Vector2(3, 0));
        reach.Add(new CircleCollider { IsTrigger = true });
        var goop = Zone("goop", 3.5f);
        Ear[] ears = [player.Entity.Add<Ear>(), reach.Add<Ear>(), goop.Entity.Add<Ear>()];

        Steps(2);
        goop.Position = new Vector2(5, 0);
        Steps(2);

        // Only the reach overlaps the goop, 0.5 apart with radii of 0.5 each. The player hears of
        // it because the reach belongs to its body, while the goop is told of the reach and not of
        // the player. At a distance of 2 the contact ends.
        Assert.Equal(["+goop =goop -goop", "+goop =goop -goop", "+reach =reach -reach"], ears.Select(ear => ear.Take()));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    [InlineData("change layer")]
    public void Both_sides_hear_the_exit_however_a_contact_ends(string how)
    {
        // Matters only for the case that changes the layer: the bug stays on layer 0, so moving
        // the cloud to 14 forbids the pair.
        Physics.Layers.Ignore(0, 14);
        var cloud = Zone("cloud", 0);
        var (bugEar, cloudEar) = (Ball("bug", 0).Entity.Add<Ear>(), cloud.Entity.Add<Ear>());
        Steps();

        if (how == "disable") cloud.Enabled = false;
        if (how == "switch off") cloud.Entity.On = false;
        if (how == "destroy") cloud.Entity.Destroy();
        if (how == "change layer") cloud.Entity.Layer = 14;
        // A frame without length lets a pending destruction happen before the next step. The steps
        // that follow would reveal a second exit.
        Frames(length: 0);
        Steps(2);

        Assert.Equal(("+cloud -cloud", "+bug -bug", 0), (bugEar.Take(), cloudEar.Take(), Physics.ContactCount));
    }

    [Fact]
    public void Switching_one_off_ends_its_own_contacts_alone_though_they_came_to_be_seen_from_the_other_side()
    {
        var cloud = Zone("cloud", 0, radius: 2);
        Body[] bugs = [Ball("ant", -1.5f), Ball("bee", 0), Ball("fly", 1.5f)];
        Ear[] ears = [.. bugs.Select(bug => bug.Entity.Add<Ear>()), cloud.Entity.Add<Ear>()];
        Steps();

        // With more clouds than bugs, the bugs look for the clouds, and see each contact from their own side.
        foreach (var x in new[] { 50f, 60f, 70f, 80f }) Zone("far cloud", x);
        Steps();
        ears.ToList().ForEach(ear => ear.Take());
        bugs[1].Entity.On = false;
        Steps();
        Assert.Equal(["=cloud", "-cloud", "=cloud", "-bee =ant =fly"], ears.Select(ear => ear.Take()));
        Assert.Equal(2, Physics.ContactCount);

        // The bee's contact has already ended, so it must hear nothing now, and the cloud reports
        // only the two that were left.
        cloud.Entity.On = false;
        Steps();
        Assert.Equal(["-cloud", "", "-cloud", "-fly -ant"], ears.Select(ear => ear.Take()));
        Assert.Equal(0, Physics.ContactCount);
    }

    [Fact]
    public void A_fast_pellet_is_spent_on_the_first_small_bug_in_its_way()
    {
        // The bugs are created out of order, at 4, 2 and 3, so that the nearest cannot be found by
        // order of creation. A touched bug switches the pellet off.
        var ears = new[] { 4f, 2f, 3f }.Select(x => Ball("bug", x, radius: 0.1f).Entity)
            .Select(bug => bug.Add(new Ear { Touched = contact => contact.Other.Entity.On = false })).ToList();
        var pellet = Ball("pellet", 0, radius: 0.05f, trigger: true);
        var pelletEar = pellet.Entity.Add<Ear>();
        // At 250 a second the pellet covers 5 units in a step and passes all three bugs at once.
        // The hit at 2 must cancel those at 3 and 4, and still give both sides an enter and an
        // exit.
        pellet.Velocity = new Vector2(250, 0);

        Steps(2);

        Assert.Equal(["", "+pellet -pellet", ""], ears.Select(ear => ear.Take()));
        Assert.Equal("+bug -bug", pelletEar.Take());
    }

    [Fact]
    public void A_trigger_moved_by_its_object_is_swept_unless_it_was_teleported_or_reused()
    {
        var ear = Ball("bug", 1, radius: 0.1f).Entity.Add<Ear>();
        var knife = Zone("knife", 0, radius: 0.1f);
        Steps();

        // The knife jumps over the bug at 1 without overlapping it at either end, so only a sweep
        // between the two places can find it.
        knife.Position = new Vector2(2, 0);
        Steps(2);
        Assert.Equal("+knife -knife", ear.Take());

        knife.Entity.On = false;
        knife.Entity.On = true;
        // The way back crosses the bug as well, but the knife was switched off and on before, so
        // its old place no longer counts. The move of 20 units below is too long for a sweep and
        // is taken as a teleport.
        knife.Position = Vector2.Zero;
        Steps();
        knife.Position = new Vector2(20, 0);
        Steps();
        Assert.Equal("", ear.Take());
    }

    [Fact]
    public void Freezing_and_thawing_causes_no_contact()
    {
        var bug = Ball("bug", 0);
        var ear = bug.Entity.Add<Ear>();
        Zone("cloud", 0);
        Steps();

        bug.Simulated = false;
        Steps(3);
        bug.Simulated = true;
        Steps();

        // The enter comes from the first step and the stay from the last. The three frozen steps
        // add no word, not even an exit.
        Assert.Equal("+cloud =cloud", ear.Take());
    }

    [Fact]
    public void A_crowd_keeps_no_records_until_a_member_becomes_a_trigger_and_nor_do_pairs_without_a_listener()
    {
        Physics.Layers.MakeCrowd(Bugs);
        var (ant, fly) = (Ball("ant", 0), Ball("fly", 0.9f));
        ant.Entity.Layer = fly.Entity.Layer = Bugs;
        var ear = ant.Entity.Add<Ear>();
        Ball("stone", 10);
        Zone("puddle", 10);
        Steps();
        // Ant and fly overlap but belong to the crowd, and stone and puddle overlap but have no
        // listener, so neither pair is recorded.
        Assert.Equal(0, Physics.ContactCount);

        fly.Need<Collider>().IsTrigger = true;
        fly.Position = ant.Position;
        Steps();

        Assert.Equal("+fly", ear.Take());
        // Both stay on the same spot, as a trigger is not pushed apart from what it touches.
        Assert.Equal(ant.Position, fly.Position);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_other_side_still_hears()
    {
        Ball("bug", 0).Entity.Add(new Ear { Touched = _ => throw new InvalidOperationException() });
        var ear = Zone("cloud", 0).Entity.Add<Ear>();

        Steps();

        Assert.Equal("+bug", ear.Take());
        Assert.Contains("bug", Assert.Single(Exceptions));
        Exceptions.Clear();
    }

    [Fact]
    public void The_grid_finds_the_same_contacts_as_trying_every_pair()
    {
        var random = new Random(5);
        float Next(float limit) => random.NextSingle() * limit;
        // Every hundredth ball has a radius of 40, about ten times the largest of the others, so
        // that very unequal sizes meet in the grid.
        var radii = Enumerable.Range(0, 400).Select(i => i % 100 == 0 ? 40 : 0.1f + Next(4)).ToList();
        var balls = radii.Select(radius => Ball("ball", Next(240) - 120, Next(40) - 20, radius, trigger: true)).ToList();
        // Pairs without a listener are not counted, hence the ears. The random layers, 0 or 1,
        // must make no difference to the count.
        foreach (var ball in balls) ball.Entity.Add<Ear>().Entity.Layer = random.Next(2);

        Steps();

        // Take(i) pairs a ball only with those before it, so each pair is counted once, and j is
        // also the right index into the radii.
        var touching = balls.SelectMany((a, i) => balls.Take(i)
            .Where((b, j) => Vector2.Distance(a.Position, b.Position) <= radii[i] + radii[j] + 0.001f));
        Assert.Equal(touching.Count(), Physics.ContactCount);
    }
}
