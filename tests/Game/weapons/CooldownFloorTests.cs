/*
 * Plays five seconds with the cooldown augment at -0.99 and expects 40 to 80 bananas, so the
 * firing rate must stay bounded.
 */
namespace Marrowclatch.Tests;

public sealed class CooldownFloorTests : GameTest
{
    [Fact]
    public void Augments_that_take_away_nearly_all_cooldown_do_not_flood_the_field()
    {
        StartRun();
        Upgrade.instance.Give(WeaponKey.banana, 5);
        Augments.instance.cooldown = -0.99f;
        Character.instance.xpMaxCap = float.MaxValue;
        Seconds(5);

        Assert.InRange(World.FindAll<BananaWeapon>().Count, 40, 80);
    }
}
