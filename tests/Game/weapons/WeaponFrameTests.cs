/*
 * Checks when a weapon's stat holder takes up changed augments, and that the swatter keeps to its
 * cooldown and its quadrants. The swatter is timed by the appearance of its sound entities.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

/// <summary>The stat holder, and the fly swatter's beat.</summary>
public sealed class WeaponFrameTests : GameTest
{
    public WeaponFrameTests() => ProvingGround.Enter();

    [Fact]
    public void A_holder_follows_the_augments_at_once_while_young_and_within_five_seconds_later()
    {
        var holder = new Entity("Weapon").Add(new WeaponsVariableHolder { passbackOb = Augments.instance });
        var damage = holder[Variables.Damage];
        (damage.set, damage.scale, damage.scalePerc) = (10.9f, Augments.AugmentStatTypes.overallDamage, 0.5f);
        Seconds(0.1f);
        Assert.Equal((10, 1f), (holder.GetDamage(), holder.GetSize()));

        Augments.instance.overallDamage = 0.3f;
        Seconds(0.1f);
        // Half of 0.3 adds 15 percent, and 11 fits 10 raised to 11.5 and cut to a whole number;
        // 10.9 would have given 12.
        Assert.Equal(11, holder.GetDamage());

        Seconds(2);
        Augments.instance.overallDamage = 0;
        Seconds(3);
        // The holder is now about 5.2 seconds old and still shows the old value, 3 seconds after
        // the change; 2 seconds later it has caught up.
        Assert.Equal(11, holder.GetDamage());
        Seconds(2);
        Assert.Equal(10, holder.GetDamage());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_swatter_goes_round_the_quadrants_at_the_pace_of_its_card(int level)
    {
        Upgrade.instance.Give(WeaponKey.flySwatter, level);
        Seconds(2);
        var step = World.Need<FlySwatter>().Need<WeaponsVariableHolder>().GetCooldown();
        var (before, last) = (NextSmack(), NextSmack());

        Assert.Equal(step, last.Time - before.Time, tolerance: 0.05);
        Assert.InRange(Maths.TurnBetween(before.Angle, last.Angle), 60, 120);
    }

    static (float Time, float Angle) NextSmack()
    {
        // The previous sound has to vanish first, or one smack would be counted twice.
        WaitUntil(() => World.Find<FlySwatSound>() is null);
        WaitUntil(() => World.Find<FlySwatSound>() is not null);
        return (Clock.Now, (World.Need<FlySwatSound>().Position - Character.instance.Position).Angle());
    }
}
