namespace Marrowclatch.Game;

public static partial class Arsenal
{
    const float ThornWitherLength = 0.5f;

    static readonly Template ThornPatch = new("Thorns", root =>
    {
        root.Hurts(WeaponName.Thorns, new CircleCollider { Radius = 1.5f });
        root.Show("weapon_thorns", DrawLayer.Shadows);
        root.Add(new Thorn(root.Add(new Animator(ThornStates))));
    });

    static AnimationGraph ThornStates => field ??= new(
        Animation.OfFrames("Thorn_Grow", Sprites.Frames("weapon_thorns"), fps: 14),
        new Animation(Thorn.Death, ThornWitherLength).Frames(Sprites.Frames("weapon_thorns_wither"))
            .Fade((ThornWitherLength / 2, 1), (ThornWitherLength, 0)));

    static void BuildThorns(Entity weapon) => weapon.Add(new ThornWeaponSpawner(ThornPatch));
}
