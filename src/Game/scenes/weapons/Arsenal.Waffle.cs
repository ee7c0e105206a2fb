/*
 * Builds the waffle, whose collider starts disabled and is run by a HitWindow, so touching a bug
 * between hits does nothing.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template WaffleJuice = Dressing.OneShot("weapon_waffle_juice", fps: 13);

    static readonly Template Waffle = new("Waffle Square", root =>
    {
        var collider = root.Hurts(WeaponName.Waffle, new CircleCollider { Radius = 1.1f, Enabled = false });
        var picture = root.Show("weapon_waffle", DrawLayer.Effects);
        (picture.Order, picture.ShadowWidth) = (1, 0.9f);
        // WaffleSquare gets the window rather than the collider, and the juice effect as a
        // template.
        root.Add(new WaffleSquare(picture, root.Add(new HitWindow(collider)), WaffleJuice));
    });

    static void BuildWaffle(Entity weapon) => weapon.Add(new WaffleSquareWeapon(Waffle));
}
