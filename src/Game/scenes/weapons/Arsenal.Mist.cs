namespace Marrowclatch.Game;

public static partial class Arsenal
{
    /// <summary>The mist hugs the ground, so that thirty puffs in one place hide neither the player nor the bugs.</summary>
    static readonly Template MistChunk = new("Mist", root =>
    {
        root.Hurts(WeaponName.Mist, new CircleCollider { Radius = 0.7f });
        root.Add(new MistPuff(root.ShowAny("weapon_mist", DrawLayer.Shadows)));
    });

    static partial void BuildMist(Entity weapon) => weapon.Add(new MistControl(MistChunk));
}
