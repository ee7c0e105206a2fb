/*
 * Checks the damage a weapon rolls at each level and how lasting hits repeat. The first two tests
 * read DamageRow directly, one for its range and one for its use of the shared Dice. The last
 * strikes a motionless bug and reads the damage back from Stats frame by frame.
 */
namespace Marrowclatch.Tests;

public sealed class HitTests : BugTest
{
    [Theory]
    [InlineData(WeaponName.Salt, 0, 1, 1)]
    [InlineData(WeaponName.GrenadeShrapnel, 0, 1, 1)]
    [InlineData(WeaponName.SawBlades, 0, 6, 11)]
    [InlineData(WeaponName.Sythe, 1, 5, 7)] // a real roll, cut to a whole number
    [InlineData(WeaponName.BugZapper, 4, 5, 8)]
    [InlineData(WeaponName.BugZapper, 5, 6, 9)] // a whole number again
    [InlineData(WeaponName.BigScissor, 5, 7, 11)]
    [InlineData(WeaponName.Newspaper, 5, 16, 16)]
    [InlineData(WeaponName.BugSpray, 4, 13, 18)]
    [InlineData(WeaponName.BugSpray, 5, 15, 20)]
    public void A_level_rolls_every_whole_number_between_its_bounds(WeaponName hit, int level, int lowest, int highest)
    {
        var row = DamageRow.Of(hit);
        // No row spans more than six numbers, so 5,000 rolls make a missing one practically
        // impossible.
        var rolls = Enumerable.Range(0, 5_000).Select(_ => row.Roll(level)).ToHashSet();

        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), rolls.Order());
    }

    [Theory]
    [InlineData(WeaponName.Newspaper, 0, false)]
    [InlineData(WeaponName.Thorns, 5, false)]
    [InlineData(WeaponName.Salt, 0, true)] // a draw from 1 to 1
    public void Only_a_level_with_bounds_turns_the_dice(WeaponName hit, int level, bool turns)
    {
        // The same seed is used twice: if Roll took a draw, the next number differs from the first
        // of a fresh sequence.
        Dice.Seed(7);
        DamageRow.Of(hit).Roll(level);
        var next = Dice.Rules.Real();
        Dice.Seed(7);

        Assert.Equal(turns, next != Dice.Rules.Real());
    }

    [Theory]
    [InlineData(WeaponName.BugSpray, WeaponKey.bugSpray, 0, 15, 20)]
    [InlineData(WeaponName.Thorns, WeaponKey.thorns, 5, 2, 2)] // half of 5 rounds to even
    public void A_cloud_and_thorns_go_on_hurting_twice_a_second_while_the_bug_stays(
        WeaponName hit, WeaponKey weapon, int onContact, int leastTick, int mostTick)
    {
        Upgrade.instance[weapon].LVL = 5;
        // The bug cannot walk out of the hit box, and its health outlasts three seconds of damage.
        var bug = Bug("bug_grub", Far);
        (bug.health, bug.originalSpeed, bug.speed) = (10_000, 0, 0);
        Strike(bug, hit);

        List<int> hits = [];
        // The tally is renewed after the loop body, so each entry is the damage of one frame.
        for (var (frame, tally) = (0, 0); frame < 3 / FrameLength; frame++, tally = Stats.instance[weapon])
        {
            Frames();
            if (Stats.instance[weapon] > tally) hits.Add(Stats.instance[weapon] - tally);
        }

        // Thorns hurt once on contact for 5 before their ticks of 2, while the cloud has ticks
        // only. Two a second over three seconds gives six, or five if the last falls just outside.
        var ticks = onContact > 0 ? hits[1..] : hits;
        if (onContact > 0) Assert.Equal(onContact, hits[0]);
        Assert.InRange(ticks.Count, 5, 6);
        Assert.All(ticks, tick => Assert.InRange(tick, leastTick, mostTick));
    }
}
