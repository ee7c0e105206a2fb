/*
 * Builds a nut in two sizes: the whole one flies with a trail of crumbs, and its Peanut component
 * holds the templates for the little nuts and the crack. Both sizes hurt as the same weapon.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template PeanutCrack = Dressing.OneShot("weapon_peanut_crack", fps: 14);

    static readonly Template LittlePeanut = new("Little Peanut", root =>
    {
        // Nuts on one side leave as one; drags of their own string them out.
        root.Add(new Body { Drag = Dice.Rules.Real(0.5f, 4) });
        root.Hurts(WeaponName.Peanut, new CircleCollider { Radius = 0.22f });
        root.Show("weapon_peanut_little", DrawLayer.Effects);
        // Little nuts last under half a second, which keeps their spray short.
        root.Add(new ProjectileKillTimer { killTime = 0.45f });
    });

    static readonly Template WholePeanut = new("Peanut", root =>
    {
        root.Hurts(WeaponName.Peanut, new CircleCollider { Radius = 0.35f });
        root.Animate("weapon_peanut", DrawLayer.Effects, fps: 12);
        root.Add(Crumbs('T'));
        root.Add(new Peanut(LittlePeanut, PeanutCrack));
    });

    static void BuildPeanut(Entity weapon) => weapon.Add(new PeanutLauncher(WholePeanut));
}
