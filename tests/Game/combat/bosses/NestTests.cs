/*
 * Runs whole maps with nest ruptures switched on and checks when a nest appears, what it releases
 * and where it opens. Each test enters through EnterWithNests, moves the shared UITimer to minute
 * one, then lets simulated time pass until the Nest lookup finds something.
 */
namespace Marrowclatch.Tests;

public sealed class NestTests : GiantTest
{
    static NestParticlePartKeeper? Nest => World.Find<NestParticlePartKeeper>();

    [Fact]
    public void Standing_still_ruptures_a_nest_from_minute_one_and_then_not_for_a_minute()
    {
        var nests = EnterWithNests("The Field");
        var log = ListenToLog();
        Seconds(25);
        Assert.Null(Nest);

        UITimer.instance.Timer = 60;
        WaitUntil(() => Nest is not null, atMost: 2.1f);
        // The count is kept from the moment the nest appears, because enemyCount later drains to
        // zero and the released bugs must still add up to it.
        var (count, text) = (nests.enemyCount, OnCanvas("parent/Rupture"));
        Assert.Contains(count, (int[])[20, 35, 50]);
        Seconds(3.9f);
        Assert.True(text.On && nests.enemyCount == count);

        Seconds(5);
        Assert.False(text.On);
        WaitUntil(() => nests.enemyCount == 0, atMost: 30);
        var kinds = EnemyDecider.Of(1).ruptureMonsters;
        Assert.Equal(count, World.FindAll<Enemy>().Count(bug => kinds.Contains(bug.kind) && !bug.swarm));

        WaitUntil(() => UITimer.instance.Timer > 121, atMost: 60);
        Assert.Single(log, IsRupture);
        Seconds(4);
        Assert.Equal(2, log.Count(IsRupture));

        static bool IsRupture(string line) => line.StartsWith("!!Spawned Nest Rupture!!");
    }

    [Fact]
    public void Moving_on_drains_the_danger_and_a_nest_by_the_wall_opens_inside_it()
    {
        EnterWithNests("The River");
        UITimer.instance.Timer = 60;
        for (var move = 0; move < 9; move++)
        {
            // The height cycles through 0, 5 and 10, so the player shifts every six seconds for 54
            // seconds.
            PutPlayerAt(new Vector2(0, 5 * (move % 3)));
            Seconds(6);
        }
        Assert.Null(Nest);

        PutPlayerAt(new Vector2(12.05f, 0));
        WaitUntil(() => Nest is not null, atMost: 30);
        // The player stands at 12.05, yet the nest must open no further out than 12.
        Assert.InRange(Nest!.Position.X, 8, 12);
    }

    static NestRuptureControl EnterWithNests(string map)
    {
        Enter(map);
        var nests = World.Need<NestRuptureControl>();
        nests.Enabled = true;
        return nests;
    }
}
