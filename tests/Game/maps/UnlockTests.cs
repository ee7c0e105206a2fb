/*
 * Plays through the unlocking of maps by moving the run timer and killing bosses. It restarts the
 * game between stages, so each result must have been saved to count.
 */
namespace Marrowclatch.Tests;

public sealed class UnlockTests : GiantTest
{
    [Fact]
    public void The_aphid_opens_the_warehouse_and_ten_minutes_there_the_river_for_good()
    {
        Enter();
        KillTheBossOf(minute: 12);
        // The boss of minute 12 must not open the warehouse; the one of minute 8 does.
        Assert.False(TheMenu.IsMapPlayable(2));
        KillTheBossOf(minute: 8);
        QuitAndRestart();
        Assert.Equal((true, false), (TheMenu.IsMapPlayable(2), TheMenu.IsMapPlayable(3)));

        Enter("The Warehouse");
        // Starts just short of ten minutes so that the mark is crossed during play.
        UITimer.instance.Timer = 10 * 60 - 0.5f;
        Seconds(1);
        QuitAndRestart();
        Assert.True(TheMenu.IsMapPlayable(3));

        Enter("The River");
        UITimer.instance.Timer = 60 * EnemyDecider.RunMinutes;
        WaitUntil(() => Stats.instance.finishedDamageReport);
        QuitAndRestart();
        Assert.Equal([0, 0, 1], TheMenu.mapInfestationLevels);
    }

    /// <summary>From the minute before, which arms it.</summary>
    static void KillTheBossOf(int minute)
    {
        foreach (var time in (int[])[minute - 1, minute])
        {
            UITimer.instance.Timer = 60 * time;
            Seconds(0.2f);
        }
        // Single also demands that exactly one boss is alive. The wait after it lets the death
        // take effect.
        World.FindAll<Enemy>().Single(enemy => enemy.boss).health = 0;
        Seconds(0.2f);
    }
}
