/*
 * Builds a lemon slice that rebounds. It names its weapon through a WeaponType on the rebounding
 * layer, with no call to Hurts, and LemonDisk gets its body, juice and splash.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template LemonSplash = Dressing.OneShot("weapon_lemonDisk_splash", fps: 16);

    static readonly Template LemonSlice = new("Lemon Disk", root =>
    {
        root.Layer = Layers.Rebounding;
        root.Add(new WeaponType { id = WeaponName.LemonDisk });
        // Bounciness of 1 gives the speed back at a bounce, so that the slice does not tire.
        root.Add(new CircleCollider { Radius = 0.45f, Bounciness = 1 });
        root.Animate("weapon_lemonDisk", DrawLayer.Effects, fps: 18).Order = 1;
        var juice = root.Add(new ParticleEmitter
        {
            Rate = 10,
            Speed = (1, 4),
            Life = (0.2f, 0.4f),
            Size = (1, 2.5f),
            Gravity = 10,
            StartColor = Palette.Of('Y'),
        });
        root.Add(new LemonDisk(root.Add(new Body { FixedRotation = true }), juice, LemonSplash));
    });

    static void BuildLemonDisk(Entity weapon) => weapon.Add(new LemonLauncher(LemonSlice));
}
