/*
 * Gives the weapon entity an ArrowKeyWeapon holding four projectile templates, one per arrow key,
 * which share one recipe and differ in name, sprite and direction.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static void BuildArrowKey(Entity weapon) => weapon.Add(new ArrowKeyWeapon(
        Arrow("Left Arrow", "weapon_arrowKey_left", -Vector2.UnitX),
        Arrow("Right Arrow", "weapon_arrowKey_right", Vector2.UnitX),
        Arrow("Up Arrow", "weapon_arrowKey_up", Vector2.UnitY),
        Arrow("Down Arrow", "weapon_arrowKey_down", -Vector2.UnitY)));

    /// <summary>
    /// Y points up here: the up arrow gets +UnitY, the down arrow its negative, and the vector goes
    /// unchanged to ArrowMover.
    /// </summary>
    static Template Arrow(string name, string sprite, Vector2 direction) => new(name, root =>
    {
        root.Animate(sprite, DrawLayer.Effects, fps: 8).Order = 1;
        root.Add(new TrailRenderer { StartWidth = 0.8f, Life = 0.14f, Color = Palette.Of('c').WithAlpha(0.5f) });
        root.Hurts(WeaponName.Arrows, new CircleCollider { Radius = 0.6f });
        root.Add(new ArrowMover(direction));
    });
}
