/*
 * Checks who is on the field and when: the steady fill of bugs, their pools, swarms, specials,
 * mini-bosses and the end of the run. Tests jump to a minute by setting UITimer's Timer and set
 * the Spawner's FixedAmount to control the ordinary fill, with 0 keeping it out of the way. Pooled
 * bugs are lent out switched off and count as free again when their entity is off, which is why so
 * many tests turn On by hand.
 */
namespace Marrowclatch.Tests;

public sealed class WaveTests : GameTest
{
    static Character Player => Character.instance;

    static List<Enemy> Bugs => World.FindAll<Enemy>();

    [Fact]
    public void Slow_frames_do_not_overfill_the_field()
    {
        StartRun();
        UITimer.instance.Timer = 9 * 60;
        var amount = EnemyDecider.Of(1).waves[9].m_Amount;
        for (var frame = 0; frame < 10; frame++)
        {
            // A frame of 0.1 seconds may owe several bugs at once. The limit is checked after each
            // frame, and by the tenth the field must be at least nine tenths full.
            GameHost.Frame(0.1f);
            Assert.True(Bugs.Count <= amount);
        }
        Assert.InRange(Bugs.Count, amount * 0.9, amount);
    }

    [Fact]
    public void Bugs_left_behind_are_recycled_without_a_kill_but_bosses_and_elites_are_brought_back()
    {
        StartRun();
        Frames(3);
        // Bugs from the first frames are already there to pick from. With the target now 0, no
        // replacements come in to blur the result.
        Spawner.instance.FixedAmount = 0;
        var (plain, elite, boss) = (Bugs[0], Bugs[1], Spawner.instance.SpawnSingle(Bestiary.Kinds["boss_aphid"]));
        elite.MakeElite();
        Frames(2);
        // At 18 to the right all three are too far off. The plain bug is switched off, while the
        // elite and the boss must turn up closer, and none of it may count as a death.
        foreach (var bug in (Enemy[])[plain, elite, boss]) bug.rb2D.Teleport(Player.Position + new Vector2(18, 0));
        Frames(2);

        Assert.False(plain.IsRunning);
        Assert.All([elite, boss], bug => Assert.True(bug.IsRunning && bug.Position.X < Player.Position.X + 17.9f));
        Assert.Equal(0, Stats.instance.deaths);
    }

    [Fact]
    public void Dead_specials_and_extra_bugs_do_not_pile_up()
    {
        StartRun();
        var special = Spawner.instance.SpawnSingle(EnemyDecider.Of(1).specialEnemies[0].enemyOb);
        special.health = 0;
        Frames(3);
        // Specials are destroyed when dead and not kept switched off, so they cannot gather in
        // memory.
        Assert.True(special.IsDestroyed);

        var made = BugsMadeAfterARupture();
        // The first round sets the level and the second, just as large, may add at most 100.
        // Switched-off bugs are counted too, since those are what would pile up.
        Assert.InRange(BugsMadeAfterARupture(), made, made + 100);

        static int BugsMadeAfterARupture()
        {
            for (var i = 0; i < 900; i++) Spawner.instance.ForceSpawnEnemyAtPos(Player.Position + new Vector2(40, i));
            Frames(4);
            return World.FindAll<Enemy>(includeInactive: true).Count;
        }
    }

    [Fact]
    public void A_swarm_larger_than_what_is_left_in_its_pool_gets_as_many_different_bugs_still_switched_off()
    {
        StartRun();
        Spawner.instance.FixedAmount = 0;
        foreach (var bug in Spawner.instance.GrabMultiEnemy(index: 0, length: 97)) bug.Entity.On = true;

        var swarm = Spawner.instance.GrabMultiEnemy(index: 0, length: 10);
        // The pool has fewer than ten free bugs left after the first grab. Handing the same one
        // out twice would make the swarm smaller than asked.
        Assert.Equal(10, swarm.Distinct().Count());
        Assert.DoesNotContain(swarm, bug => bug.Entity.On);
    }

    [Fact]
    public void Free_bugs_are_handed_out_in_pool_order_and_new_ones_join_the_pool()
    {
        StartRun();
        Spawner.instance.FixedAmount = 0;
        Frames(2);
        var pool = Spawner.instance.PoolOf(0);
        // With the whole pool free, the first ten go out, so the next in line is number 10. Then 3
        // and 7 come back behind that point.
        foreach (var bug in pool) bug.Entity.On = false;
        foreach (var bug in Spawner.instance.GrabMultiEnemy(index: 0, length: 10)) bug.Entity.On = true;
        pool[7].Entity.On = pool[3].Entity.On = false;

        // Two that came back behind the last one handed out go first.
        Assert.Same(pool[3], Spawner.instance.GrabUsableEnemy(0));
        // Number 3 appears again because GrabUsableEnemy leaves it switched off, and a bug that is
        // off is still free.
        Assert.Equal([pool[3], pool[7], pool[10]], Spawner.instance.GrabMultiEnemy(index: 0, length: 3));

        var made = pool.Count;
        // Leaves number 3 as the only free bug, so a swarm of two needs one new bug, which lands
        // at the end of the pool, at index made.
        foreach (var bug in pool.Where(bug => bug != pool[3])) bug.Entity.On = true;
        var swarm = Spawner.instance.GrabMultiEnemy(index: 0, length: 2);
        Assert.Equal([pool[3], pool[made]], swarm);
        Assert.Equal(made + 1, pool.Count);
    }

    [Fact]
    public void An_empty_field_is_filled_with_the_first_free_bugs_of_the_kind_drawn()
    {
        StartRun();
        Spawner.instance.FixedAmount = 10;
        for (var fill = 0; fill < 5; fill++)
        {
            foreach (var bug in Bugs) bug.Entity.On = false;
            WaitUntil(() => Bugs.Count > 0);

            // The first minute draws one of the map's first two kinds for each step.
            var pool = new[] { 0, 1 }.Select(kind => Spawner.instance.PoolOf(kind).ToList())
                .Single(members => members.Contains(Bugs[0]));
            // Being found in exactly one pool shows that the fill drew a single kind, and the
            // sorted indexes 0 to 9 show that it took the first free members without gaps.
            Assert.Equal(Enumerable.Range(0, 10), Bugs.Select(bug => pool.IndexOf(bug)).Order());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_mini_boss_comes_once_and_only_the_warehouse_opens_the_river(int map)
    {
        StartRun(Menu.MapNames[map - 1]);
        // Spawned entities carry the template's name with this ending, which is how they are
        // recognised among the roots.
        string[] bosses = [.. EnemyDecider.Of(map).minibosses.Select(boss => boss.Name + "(Clone)")];
        List<(int, string)> met = [];
        for (var minute = 0; minute < EnemyDecider.RunMinutes; minute++)
        {
            UITimer.instance.Timer = 60 * minute;
            Frames(3);
            foreach (var boss in World.Roots.Where(entity => bosses.Contains(entity.Name)).ToList())
            {
                met.Add((minute, boss.Name));
                // Removed as soon as it is noted, or the same boss would be met again in the
                // following minutes.
                boss.Destroy();
            }
            Assert.Equal(map == 2 && minute >= 10, TheMenu.unlockedRiver);
        }
        // Pairs the minutes with the bosses in the order the map lists them, so a boss that is
        // early, late, missing or repeated fails the test.
        Assert.Equal(((int[])[4, 8, 12, 16, 19]).Zip(bosses), met);
    }

    [Fact]
    public void Swarms_and_specials_come_only_in_the_second_half_of_a_minute_and_swarms_pass_on()
    {
        StartRun();
        Player.Entity.Layer = Layers.None;
        Player.Entity.Child(Arsenal.Of(WeaponKey.flySwatter).ObjectName)!.Destroy();
        Spawner.instance.FixedAmount = 0;
        var map = EnemyDecider.Of(1);
        // The clock starts at 9:26 and runs 8.6 seconds to just before 9:35, still without a swarm
        // or special. After 0.2 seconds more the swarm is there.
        UITimer.instance.Timer = 9 * 60 + 26;
        Seconds(5 + 3.6f);
        Assert.DoesNotContain(Bugs, bug => bug.swarm || !map.monsterLVL1.Contains(bug.kind));

        Seconds(0.2f);
        var (swarm, values) = (World.Find<SwarmController>()!, map.waves[9].swarm!);
        // Two of the rows hold the minimum number of bugs and the others the maximum. The swarm
        // heads for where the player is, within a tolerance of 1.
        Assert.Equal(2 * values.min + (map.rows - 2) * values.max, swarm.newEnemies.Count);
        Assert.Equal((Player.Position - swarm.Position).Angle(), swarm.mainDirection.Angle(), tolerance: 1f);

        WaitUntil(() => Bugs.Exists(bug => map.specialEnemies.Any(special => special.enemyOb == bug.kind)));
        WaitUntil(() => !swarm.IsRunning);
    }

    /// <summary>
    /// Winning at the best level adds one: 0 gives 1 and 6 gives 7. Level 7 is the last, so it
    /// stays 7, and a win at 1 when the best is 3 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(6, 6, 7)]
    [InlineData(7, 7, 7)]
    [InlineData(1, 3, 3)]
    public void Surviving_at_the_maps_best_level_wins_the_next_for_good(int played, int best, int bestAfter)
    {
        (TheMenu.infectionLevel, TheMenu.mapInfestationLevels[0]) = (played, best);
        StartRun();
        UITimer.instance.Timer = 20 * 60;
        Seconds(1.9f);
        // Reaching 20 minutes clears the field at once, while the report needs about 2 seconds.
        // Booting again then shows that the new level was saved and no death was counted.
        Assert.Empty(Bugs);
        Assert.False(Stats.instance.dead);

        WaitUntil(() => Stats.instance.finishedDamageReport, atMost: 0.3f);
        Boot();
        Assert.Equal((bestAfter, 0), (TheMenu.mapInfestationLevels[0], TheMenu.totalDeathNumber));
    }

    [Fact]
    public void The_cheer_goes_on_in_the_log_for_every_frame_of_the_last_minute()
    {
        StartRun();
        var log = ListenToLog();
        UITimer.instance.Timer = 20 * 60;
        WaitUntil(() => Stats.instance.finishedDamageReport);
        var cheers = log.Count(line => line == "You Survived! hooray!");
        Frames(3);
        // The line is written once per frame and goes on after the report is finished, so three
        // more frames add exactly three.
        Assert.Equal(cheers + 3, log.Count(line => line == "You Survived! hooray!"));
    }

    [Fact]
    public void The_closest_bug_is_the_one_nearest_the_player()
    {
        StartRun();
        Frames(3);
        var near = Bugs[5];
        // Places one bug 6 above the player, nearer than the rest, and gives the game a frame to
        // take in the new position before asking.
        near.rb2D.Teleport(Player.Position + new Vector2(0, 6));
        Frames();
        Assert.Same(near, Spawner.instance.GetClosestEnemy());
    }
}
