/*
 * Drops goop, shells, burgers and scarabs around a lone player and checks what he ends up with.
 * Goop and shells are borrowed from the Spawner and switched off when collected, to be dropped
 * again later, while burgers, scarabs and boss goop are spawned for one use. The level test
 * follows the collected goop on into levels and the push that comes with them.
 */
namespace Marrowclatch.Tests;

public sealed class PickupTests : PlayerTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with a run of its own.
    /// </summary>
    public PickupTests() => StartAlone();

    [Fact]
    public void Goop_within_reach_hops_away_then_comes_and_the_buff_extends_the_reach()
    {
        var (near, far) = (DropGoop(2), DropGoop(4));
        Seconds(0.15f);
        // Dropped at 2, the goop is past 2.5 after 0.15 seconds: it moves away before it flies in.
        // The one at 4 stays put until the range effect is raised.
        Assert.True(near.Position.DistanceTo(Player.Position) > 2.5f);
        Seconds(1);
        Assert.Equal((1, false, true), (Player.goopAmount, near.Entity.On, far.Entity.On));

        Upgrade.instance.Enabled = false;
        Upgrade.instance.pickupRangeEffect = 2;
        Seconds(1);
        Assert.Equal(2, Player.goopAmount);
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    public void Goop_is_worth_what_it_was_when_dropped(int minute, int value)
    {
        UITimer.instance.Timer = 60 * minute;
        var goop = DropGoop(10);
        // The clock goes back to 0 before the goop is touched, so a value worked out at pickup
        // would be 1 in both cases. It is dropped 10 away to stay uncollected until then.
        UITimer.instance.Timer = 0;
        goop.Position = Player.Position;
        Frames(3);

        Assert.Equal(value, Player.goopAmount);
    }

    [Fact]
    public void The_scarab_brings_all_goop_and_shells_but_no_burger_and_then_goes()
    {
        DropGoop(30);
        DropGoop(-12);
        Spawner.instance.GrabShell().Drop(Player.Position + new Vector2(0, 20));
        var burger = Pickups.Burger.Spawn(Player.Position + new Vector2(8, 8));
        var beetle = Pickups.ScarabBeetle.Spawn(Player.Position + new Vector2(0, 2));
        WaitUntil(() => beetle.IsDestroyed);

        Assert.Equal((2, 2, true), (Player.goopAmount, Player.shellAmount, burger.On));
    }

    [Fact]
    public void The_gold_goblet_carries_fractions_of_shells_over()
    {
        TheMenu.Shop(ShopStatType.GoldGoblet).Bonus = 0.25f;
        Player.ShellUp(6);
        // 6 shells at 1.25 make 7.5, of which 7 are paid and 0.5 is kept. The next 2 make 2.5, and
        // with the kept half the total is 10; dropping the fraction would give 9.
        Assert.Equal(7, Player.shellAmount);
        Player.ShellUp(2);
        Assert.Equal(10, Player.shellAmount);
    }

    [Fact]
    public void Levels_come_one_at_a_time_keep_the_surplus_and_push_bugs_away()
    {
        Upgrade.instance.Enabled = false;
        var bug = BugAt(new Vector2(1.5f, 0));
        Player.GoopUp(40);
        Seconds(0.4f);
        // The first level takes 12 of the 40 goop and leaves 28, which is enough for another, but
        // that one is held back while the push is running.
        Assert.Equal((2, 28, true), (Player.level, Player.goopAmount, Upgrade.instance.callUpgrades));
        Assert.True(bug.Position.DistanceTo(Player.Position) > 4);

        // Clearing the flag lets the second level through. It takes 25.08 and leaves 2.92.
        Character.currentlyRunningLevelupPushback = false;
        Seconds(0.1f);
        Assert.Equal(3, Player.level);
        Assert.Equal(2.92f, Player.goopAmount, 0.01f);
        Assert.Equal(39.31f, Player.nextLevel, 0.01f);
    }

    [Fact]
    public void Collected_goop_is_reused_without_its_scarab_and_boss_goop_is_gone()
    {
        var goop = DropGoop(12);
        Pickups.ScarabBeetle.Spawn(Player.Position);
        // The link to the scarab has to exist before the goop is collected, or the check after the
        // new drop would prove nothing.
        WaitUntil(() => goop.beetleRef is not null);
        WaitUntil(() => !goop.Entity.On);
        goop.Drop(Player.Position + new Vector2(12, 0));
        Assert.Null(goop.beetleRef);

        var bossGoop = Pickups.BossGoop.Spawn(Player.Position);
        WaitUntil(() => bossGoop.IsDestroyed, atMost: 1);
    }

    static FloorCollectibles DropGoop(float toTheRight)
    {
        var goop = Spawner.instance.GrabGoop();
        goop.Drop(Player.Position + new Vector2(toTheRight, 0));
        return goop;
    }
}
