/*
 * Follows thrown and aimed weapons, the fish sticks and the scissors from the moment they are
 * given to their first hit or their end. Each test enters the proving ground, places a bug
 * relative to the player and gives the weapon, then waits on recorded damage, on pieces in the
 * world or on a velocity. The scissors tests share a helper that returns only after the first
 * damage, so they begin with a target already chosen.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class ThrownWeaponTests : GameTest
{
    /// <summary>
    /// Two of the targets stand straight above or below the player, which leaves the lob no
    /// sideways distance to cover. Damage recorded under the weapon's key shows that it landed.
    /// </summary>
    [Theory]
    [InlineData(WeaponKey.grenade, 0, 3)]
    [InlineData(WeaponKey.grenade, -1, 2.5f)]
    [InlineData(WeaponKey.waffle, 0, -3)]
    public void An_awkward_lob_lands_like_any_other(WeaponKey key, float x, float y)
    {
        ProvingGround.Enter();
        ProvingGround.AddBug(new Vector2(x, y));
        Seconds(0.1f);
        Upgrade.instance.Give(key, 0);
        WaitUntil(() => Stats.instance[key] > 0, atMost: 4);
    }

    /// <summary>The glue throws as soon as it is owned; the others first wait out the cooldown of their card.</summary>
    [Theory]
    [InlineData(WeaponKey.splooger, WeaponName.Splooger, true)]
    [InlineData(WeaponKey.cornFlake, WeaponName.CornFlake, false)]
    [InlineData(WeaponKey.waffle, WeaponName.Waffle, false)]
    [InlineData(WeaponKey.peanut, WeaponName.Peanut, false)]
    public void An_aimed_volley_opens_at_once_or_after_a_whole_cooldown(WeaponKey key, WeaponName shot, bool atOnce)
    {
        ProvingGround.Enter();
        ProvingGround.AddBug(new Vector2(5, 0));
        Seconds(0.1f);
        Upgrade.instance.Give(key, 0);
        var given = Clock.Now;
        WaitUntil(() => World.FindAll<WeaponType>().Any(piece => piece.id == shot), atMost: 5);

        var cooldown = Upgrade.GetWeapon(key)!.Need<WeaponsVariableHolder>().GetCooldown();
        // The delay runs from the moment of giving: about 0 for the glue, and otherwise the
        // cooldown read from the weapon's own holder, so the test follows the card's numbers.
        Assert.Equal(atOnce ? 0 : cooldown, Clock.Now - given, tolerance: 0.1);
    }

    [Fact]
    public void A_straight_grenade_keeps_to_the_ground_and_bursts_on_its_target()
    {
        ProvingGround.Enter();
        var target = ProvingGround.AddBug(new Vector2(6, 0)).Position;
        Seconds(0.1f);
        // The launcher is not owned yet, so inactive entities are searched too, and the flag has
        // to be set before the first throw.
        World.Find<GrenadeLauncherWeapon>(includeInactive: true)!.newVersion = false;
        Upgrade.instance.Give(WeaponKey.grenade, 0);
        Seconds(0.5f);
        var grenade = World.Need<Grenade>();
        // Half a second into the flight the grenade is still level with its target, which a lob
        // would not be.
        Assert.Equal(target.Y, grenade.Position.Y, tolerance: 0.01f);

        WaitUntil(() => World.FindAll<WeaponType>().Count(piece => piece.id == WeaponName.GrenadeShrapnel) >= 6, atMost: 1);
        Assert.InRange(grenade.Position.DistanceTo(target), 0, 0.1f);
    }

    [Fact]
    public void A_fish_stick_volley_ends_when_its_count_drops_below_what_it_has_dropped()
    {
        ProvingGround.Enter();
        Upgrade.instance.Give(WeaponKey.fishStick, 5);
        WaitUntil(() => World.FindAll<FishStick>().Count == 2);
        Upgrade.instance.Give(WeaponKey.fishStick, 0);
        Seconds(1);
        // Two sticks were down when the level fell from 5 to 0. One more lands, and then the
        // volley stops, which makes three.
        Assert.Equal(3, World.FindAll<FishStick>().Count);
    }

    /// <summary>Scissors of the given level that have started on a bug beside the player.</summary>
    Enemy ScissorsOnABug(int level)
    {
        ProvingGround.Enter();
        var bug = ProvingGround.AddBug(new Vector2(4, 0));
        Upgrade.instance.Give(WeaponKey.bigScissor, level);
        // Recorded damage proves that the scissors have picked this bug, which the callers rely on
        // before they add or remove others.
        WaitUntil(() => Stats.instance[WeaponKey.bigScissor] > 0);
        return bug;
    }

    [Fact]
    public void The_scissors_keep_to_one_bug_until_it_leaves_the_field()
    {
        var first = ScissorsOnABug(level: 5);

        // At 3 units this bug is nearer than the first one at 4, so scissors that chose the
        // nearest bug for each snip would switch to it.
        var second = ProvingGround.AddBug(new Vector2(-3, 0));
        var unhurt = second.health;
        Seconds(2);
        Assert.Equal(unhurt, second.health);

        first.Entity.On = false;
        WaitUntil(() => second.health < unhurt, atMost: 2);
    }

    [Fact]
    public void Scissors_without_a_bug_stand_open_and_are_put_away_after_the_next_snip()
    {
        var first = ScissorsOnABug(level: 0);
        first.Entity.On = false;

        var scissors = World.Need<BigScissorWeapon>().Entity.Child("Scissors")!;
        Seconds(3);
        // Three seconds after losing their bug the scissors are still out, but at rest and with
        // their collider off.
        Assert.Equal((true, BigScissorWeapon.Rest, false),
            (scissors.On, scissors.Need<Animator>().State, scissors.Need<BoxCollider>().Enabled));

        var next = ProvingGround.AddBug(new Vector2(-3, 0));
        var unhurt = next.health;
        WaitUntil(() => !scissors.On, atMost: 1);
        Assert.True(next.health < unhurt);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(-4, false)]
    public void The_scissors_hold_their_loops_behind_the_player_only_when_they_snip_away_from_the_view(float above, bool behind)
    {
        ProvingGround.Enter();
        ProvingGround.AddBug(new Vector2(0, above));
        Upgrade.instance.Give(WeaponKey.bigScissor, 5);
        WaitUntil(() => Stats.instance[WeaponKey.bigScissor] > 0);

        // Each sprite is drawn as four vertices, and the fourth one's texel is matched against the
        // corner of a sprite's texels to tell whose quad it is. The position in the list is the
        // drawing order, so the scissors are behind when their last quad comes before the player's
        // first.
        var quads = GameHost.Draw().World.Vertices.ToArray().Chunk(4).Select(quad => quad[3].Texel).ToList();
        var (player, scissors) = (Character.instance.Need<SpriteRenderer>().Sprite!, Sprites.Get("weapon_bigScissor"));
        Assert.Equal(behind, quads.LastIndexOf(scissors.Texels.Min) < quads.IndexOf(player.Texels.Min));
    }

    [Fact]
    public void A_lemon_disk_turns_back_off_a_bug_that_runs_into_it_from_behind()
    {
        ProvingGround.Enter();
        ProvingGround.AddBug(new Vector2(8, 0));
        Upgrade.instance.Give(WeaponKey.lemonDisk, 0);
        WaitUntil(() => World.Find<LemonDisk>() is not null);
        Frames(3);
        var disk = World.Need<LemonDisk>();
        var body = disk.Need<Body>();
        Assert.True(body.Velocity.X > 0);

        // AddBug takes an offset from the player, so the player's position is subtracted to put
        // the chaser 0.6 units behind the disk.
        var chaser = ProvingGround.AddBug(disk.Position - Character.instance.Position - new Vector2(0.6f, 0));
        chaser.health = 1;
        Frames(3);
        Assert.True(body.Velocity.X < 0);
    }

    [Theory]
    [InlineData(4, 0, -1, 0)]
    [InlineData(4, 4, -1, 1)]
    public void A_lemon_disk_leaves_a_wall_at_the_angle_it_came(float bugX, float bugY, float awayX, float awayY)
    {
        const float WallX = 2;
        ProvingGround.Enter();
        var wall = new Entity("Wall") { Layer = Layers.Scenery, Position = Character.instance.Position + new Vector2(WallX, 0) };
        wall.Add(new BoxCollider { Size = new Vector2(1, 20) });
        ProvingGround.AddBug(new Vector2(bugX, bugY));
        Upgrade.instance.Give(WeaponKey.lemonDisk, 0);
        WaitUntil(() => World.Find<LemonDisk>() is { } thrown && thrown.Need<Body>().Velocity.X < 0, atMost: 1);

        var disk = World.Need<LemonDisk>();
        Seconds(0.3f);
        // The wall is upright, so a bounce turns round only the sideways part of the flight: a
        // disk thrown at 45 degrees towards (4, 4) must leave at 135 degrees, along (-1, 1).
        Assert.Equal(0, Maths.TurnBetween(new Vector2(awayX, awayY).Angle(), disk.Need<Body>().Velocity.Angle()), tolerance: 1);
        // The player stands 2 units from the middle of the wall, so the disk has flown back past
        // the player.
        Assert.True(wall.Position.X - disk.Position.X > 2);
    }
}
