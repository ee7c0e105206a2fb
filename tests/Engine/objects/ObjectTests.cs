/*
 * Pins down the life of entities and components: the order of their callbacks, when destruction
 * takes effect, what searches find, how scenes replace objects, and how pools reuse them. Most
 * tests attach a Probe that writes into the shared list of calls, run some steps or frames, and
 * compare the list with the expected order. Where creation itself is not of interest, the list is
 * cleared before the part under test.
 */
namespace Marrowclatch.Tests;

public sealed class ObjectTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_is_created_when_first_active_and_started_once_before_its_first_step()
    {
        var entity = new Entity("thing", on: false);
        entity.Add(new Probe(calls));
        Steps();
        Assert.Empty(calls);

        // The first switch-on gives create and on, and the steps after it give start, step, frame
        // and late. The second gives on without another create or start, and the steps in between,
        // while the entity is off, add nothing.
        entity.On = true;
        Steps();
        entity.On = false;
        Steps();
        entity.On = true;
        Steps();

        Assert.Equal("create on start step frame late off on step frame late", string.Join(' ', calls));
    }

    [Fact]
    public void A_leader_goes_first_in_every_phase()
    {
        new Entity("ordinary").Add(new Probe(calls, "b "));
        // The leader is added second, so its lead cannot come from the order of creation. The
        // expected list alternates a and b, which shows that a phase is finished for both before
        // the next phase begins.
        new Entity("leader").Add(new Probe(calls, "a ", goesFirst: true));
        calls.Clear();

        Steps();

        Assert.Equal(["a start", "b start", "a step", "b step", "a frame", "b frame", "a late", "b late"], calls);
    }

    [Fact]
    public void A_destroyed_entity_is_found_until_the_frame_ends_and_is_missing_afterwards()
    {
        var parent = new Entity("parent") { Tag = "tag" };
        var probe = parent.AddChild("child").Add(new Probe(calls));

        parent.Destroy();
        // Destroy only marks the objects here: the tag, type and name searches still find the
        // parent and its child until Frames has run.
        Assert.Equal((parent, probe, probe.Entity), (World.Tagged("tag"), World.Find<Probe>(), World.Named("child")));
        Frames();

        Assert.False(parent.Exists() || probe.Exists() || probe.Entity.Exists());
        Assert.Equal((null, null, null), (World.Tagged("tag"), World.Find<Probe>(true), World.Named("child", true)));
        // The child was never destroyed by itself, yet its probe is switched off and then
        // destroyed along with the parent.
        Assert.Equal(["off", "destroy"], calls[^2..]);
        Assert.Equal(0, World.EntityCount);
    }

    [Fact]
    public void Searches_pass_over_inactive_entities_but_a_child_is_found_by_name()
    {
        var parent = new Entity("parent");
        var child = parent.AddChild("a").AddChild("b");
        child.Tag = "tag";
        var probe = child.Add(new Probe(calls));

        // Only the grandparent is switched off. The tagged entity two levels below counts as
        // inactive through it, while a path from the parent, or a search that includes inactive
        // ones, still reaches it.
        parent.On = false;

        Assert.Equal((null, null), (World.Tagged("tag"), World.Find<Probe>()));
        Assert.Equal((child, probe), (parent.Child("a/b"), World.Find<Probe>(includeInactive: true)));
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_with_its_entity_and_the_frame_goes_on()
    {
        // The faulty probe gets a list of its own, because it notes "frame" before it throws. In
        // the shared list that note would satisfy the check meant for the sound probe.
        new Entity("faulty").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("oops") });
        new Entity("sound").Add(new Probe(calls));

        Frames();

        Assert.Contains("frame", calls);
        Assert.Matches("faulty.*oops", Assert.Single(Exceptions));
        Exceptions.Clear();
    }

    [Fact]
    public void A_scene_load_keeps_only_what_outlives_scenes_and_tells_it_once_the_new_objects_are_created()
    {
        Scenes.Begin([new("first", BuildFirst), new("second", () => new Entity("new").Add(new Probe(calls, "new ")))]);
        // Begin has already built the first scene, so this drops the notes of its creation.
        calls.Clear();

        Scenes.Load(1);
        Frames();

        // The kept probe is neither switched off nor destroyed, and hears of scene 1 only after
        // the new probe has been created and switched on. Only six notes are compared, as the
        // running frame may add more behind them.
        Assert.Equal(["old off", "old destroy", "new create", "new on", "kept scene1", "new scene1"], calls[..6]);

        void BuildFirst()
        {
            new Entity("kept") { OutlivesScenes = true }.Add(new Probe(calls, "kept "));
            new Entity("old").Add(new Probe(calls, "old "));
        }
    }

    [Fact]
    public void Nothing_that_is_given_to_a_destroyed_entity_lingers()
    {
        var gone = new Entity("gone");
        gone.Destroy();
        Frames();

        // Three ways to reach an entity that is already gone: a component added to it, a child
        // created under it, and a living entity moved under it. After the next frame none of them
        // may be left, not even for a search that includes inactive ones.
        gone.Add(new Probe(calls));
        gone.AddChild("born late").Add(new Probe(calls));
        new Entity("adopted").Add(new Probe(calls)).Entity.SetParent(gone);
        Frames();

        Assert.Null(World.Find<Probe>(includeInactive: true));
        Assert.Equal(0, World.EntityCount);
    }

    [Fact]
    public void While_a_scene_is_switched_off_its_objects_still_find_each_other()
    {
        Scenes.Begin([new("first", () => new Entity("older").Add(new Probe(calls))), new("second", () => { })]);
        var found = false;
        // The search includes inactive entities because the older one may be switched off before
        // the younger. It must still be findable at that moment, so neither may be removed until
        // both are off.
        new Entity("younger").Add(new Probe(calls) { SwitchedOff = () => found = World.Named("older", true) is not null });

        Scenes.Load(1);
        Frames();

        Assert.True(found);
    }

    [Fact]
    public void An_entity_stays_in_place_when_it_moves_under_a_turned_and_mirrored_parent()
    {
        var parent = new Entity("parent") { Position = new(3, 1), Rotation = 90, LocalScale = new(-2, 2) };
        var child = new Entity("child") { Position = new(5, 5), Rotation = 30 };

        // The world offset from the parent is (2, 4). Undoing the turn by 90 degrees gives (4,
        // -2), and undoing the scale (-2, 2) gives a local position of (-2, -1), which leads back
        // to (5, 5).
        child.SetParent(parent);

        Assert.Equal(0, child.Position.DistanceTo(new(5, 5)), 0.001);
        Assert.Equal((30, Vector2.One), (child.Rotation, child.Scale));
    }

    [Fact]
    public void A_pool_reuses_what_is_switched_off_and_grows_when_all_is_busy()
    {
        var pool = new Pool<Probe>(new Template("copy", entity => entity.Add(new Probe(calls))), size: 2, growBy: 3);
        foreach (var _ in Enumerable.Range(0, 2)) pool.Take().Entity.On = true;

        pool.Members[0].Entity.On = false;
        // A member becomes free by being switched off; there is no call that gives it back.
        Assert.Same(pool.Members[0], pool.Take());

        pool.Members[0].Entity.On = true;
        // Both members are busy, so this Take adds three and makes five. The member comes switched
        // off, and turning it on is up to the caller.
        Assert.False(pool.Take().Entity.On);
        Assert.Equal(5, pool.Members.Count);
    }

    /// <remarks>
    /// The pool hands out every member up to the last busy one, and the others come back: one that comes back behind the
    /// last handed out is the next taken.
    /// </remarks>
    [Theory]
    [InlineData("", 0, 4)]
    [InlineData("0", 1, 4)]
    [InlineData("0 1 3", 2, 4)]
    [InlineData("1 2", 0, 4)]
    [InlineData("0 1 2 3", 6, 7)]
    public void A_pool_hands_out_its_first_free_member_and_after_growing_its_last(string busy, int taken, int size)
    {
        var pool = new Pool<Probe>(new Template("copy", entity => entity.Add(new Probe(calls))), size: 4, growBy: 3);
        var busyOnes = busy.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        // Takes reach just past the highest busy index, and the next line switches off those that
        // should be free. For "1 2" that means three takes, then member 0 goes off and is the next
        // one taken; for an empty string, -1 + 1 gives no takes at all.
        for (var count = busyOnes.DefaultIfEmpty(-1).Max() + 1; count > 0; count--) pool.Take().Entity.On = true;
        foreach (var index in Enumerable.Range(0, pool.Members.Count).Except(busyOnes)) pool.Members[index].Entity.On = false;

        var member = pool.Take();
        Assert.Equal((taken, size), (pool.Members.ToList().IndexOf(member), pool.Members.Count));
    }
}
