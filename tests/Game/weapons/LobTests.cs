using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class LobTests : GameTest
{
    const string Syrup = "weapon_waffle_juice(Clone)";

    public LobTests() => ProvingGround.Enter();

    /// <summary>
    /// Glue crosses at 10 units a second and a waffle's first hop at 2 to the power of its width, however steep; a grenade
    /// keeps its 6 up to 3 units away, then goes from next to nothing, 0.043 times it at 3.1, to 1.34 times it at 6.08.
    /// </summary>
    [Theory]
    [InlineData(WeaponKey.splooger, WeaponName.Splooger, 1, 6, 10)]
    [InlineData(WeaponKey.grenade, WeaponName.Grenade, 0.5f, -2.9f, 6)]
    [InlineData(WeaponKey.grenade, WeaponName.Grenade, 3.1f, 0, 6 * 0.0435f)]
    [InlineData(WeaponKey.grenade, WeaponName.Grenade, 1, 6, 6 * 1.3403f)]
    [InlineData(WeaponKey.waffle, WeaponName.Waffle, 1, 3, 2)]
    [InlineData(WeaponKey.waffle, WeaponName.Waffle, -3, 1, 8)]
    public void A_lob_crosses_the_ground_at_its_own_speed_however_steep(WeaponKey key, WeaponName name, float x, float y, float speed)
    {
        ProvingGround.AddBug(new Vector2(x, y));
        Upgrade.instance.Give(key, 0);
        WaitUntil(() => Thrown(name) is not null, atMost: 4);
        var thing = Thrown(name)!;
        Frames();
        var from = thing.Position.X;
        Frames();
        Assert.Equal(speed, MathF.Abs(thing.Position.X - from) / FrameLength, tolerance: speed / 100);
    }

    [Fact]
    public void The_size_buff_widens_where_a_waffle_hurts_but_not_its_syrup()
    {
        Upgrade.instance[BuffKey.size].owned = true;
        ProvingGround.AddBug(new Vector2(2, 0));
        Upgrade.instance.Give(WeaponKey.waffle, 0);
        WaitUntil(() => World.Named(Syrup) is not null, atMost: 4);

        var hurt = Thrown(WeaponName.Waffle)!.Need<CircleCollider>();
        var buff = Upgrade.EffectAt(BuffKey.size, 0);
        Assert.Equal((true, 1.1f * buff, Vector2.One), (hurt.Enabled, hurt.Radius, World.Named(Syrup)!.LocalScale));
    }

    static Entity? Thrown(WeaponName name) => World.FindAll<WeaponType>().FirstOrDefault(thing => thing.id == name)?.Entity;
}
