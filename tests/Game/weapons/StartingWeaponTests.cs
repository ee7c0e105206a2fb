/*
 * Plays the salt shotgun, bug zapper, bug spray and lemon disk and judges each by its projectiles,
 * its recorded damage or the health of the bugs. The constructor enters the proving ground, and
 * xUnit builds a new instance for each case, so no test has to enter it itself. Bugs are placed
 * relative to the player, then the weapon is given and the game is advanced until the result can
 * be read.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class StartingWeaponTests : GameTest
{
    public StartingWeaponTests() => ProvingGround.Enter();

    [Fact]
    public void Salt_waits_for_a_bug_within_five_units_and_fans_out_to_one_side()
    {
        Upgrade.instance.Give(WeaponKey.saltShotgun, 0);
        ProvingGround.AddBug(new Vector2(0, 5.5f));
        Seconds(4);
        Assert.Null(World.Find<SaltBullets>(includeInactive: true));

        ProvingGround.AddBug(new Vector2(4, 0));
        WaitUntil(() => World.Find<SaltBullets>() is not null);
        var angles = World.FindAll<SaltBullets>().Select(pellet => Maths.Round(pellet.Entity.Rotation));
        // The list is 0, 0, 1 and so on to 11: thirteen pellets, two of which round to 0 degrees,
        // the direction of the bug.
        Assert.Equal([0, .. Enumerable.Range(0, 12)], angles.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Salt_stops_at_its_second_bug_unless_it_is_collateral(bool collateral)
    {
        Character.instance.p_collat = collateral;
        // The bugs stand 1.2, 2.2, 3.2 and 4.2 units away, at 0, 2, 4 and 6 degrees.
        var row = Enumerable.Range(0, 4).Select(i => ProvingGround.AddBug((1.2f + i) * Maths.Direction(2 * i))).ToList();
        var whole = row[0].health;
        Upgrade.instance.Give(WeaponKey.saltShotgun, 0);
        WaitUntil(() => row[0].health < whole);
        Seconds(1);
        Assert.Equal((true, collateral), (row[1].health < whole, row[^1].health < whole));
    }

    [Fact]
    public void The_zapper_reaches_one_far_bug_a_period_however_many_projectiles_are_added()
    {
        Character.instance.luck = -1;
        Upgrade.instance[BuffKey.projectileAdd].owned = true;
        ProvingGround.AddBug(new Vector2(9, 0));
        ProvingGround.AddBug(new Vector2(-9, 0));
        Upgrade.instance.Give(WeaponKey.bugZapper, 0);
        Frames(2);
        var period = World.Need<BugZapper>().Need<WeaponsVariableHolder>().GetCooldown();
        Seconds(2.5f * period);
        // Two and a half periods hold two zaps of 25; reaching both bugs each time would record
        // 100.
        Assert.Equal(2 * 25, Stats.instance[WeaponKey.bugZapper]);
    }

    [Fact]
    public void Spray_cans_land_evenly_on_a_ring()
    {
        Upgrade.instance.Give(WeaponKey.bugSpray, 2);
        WaitUntil(() => World.FindAll<ProjectileKillTimer>().Count == 3);
        // Cloud i belongs at 0, 120 or 240 degrees, so this relies on FindAll giving the clouds in
        // that order.
        foreach (var (i, cloud) in World.FindAll<ProjectileKillTimer>().Index())
        {
            var point = Character.instance.Position + 5 * Maths.Direction(120 * i);
            Assert.Equal(0, cloud.Position.DistanceTo(point), tolerance: 0.01);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lemon_comes_straight_back_off_a_bug_and_ends_when_it_is_squeezed_dry(bool timeStandsStill)
    {
        ProvingGround.AddBug(new Vector2(4, 0));
        Upgrade.instance.Give(WeaponKey.lemonDisk, 0);
        WaitUntil(() => World.Find<LemonDisk>() is { damageDealt: > 0 });
        var disk = World.Need<LemonDisk>();
        Assert.Equal(-9, disk.Need<Body>().Velocity.X, tolerance: 0.1);

        disk.damageDealt = 244;
        if (timeStandsStill) Clock.TimeScale = 0;
        Frames();
        Assert.True(disk.IsDestroyed);
    }
}
