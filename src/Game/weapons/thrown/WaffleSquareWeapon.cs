/*
 * Each volley hands Shoot its own method back, and ShootAt spawns a waffle at the weapon and sends
 * it hopping with ThrowAt.
 */
namespace Marrowclatch.Game;

/// <summary>Throws waffles that hop toward bugs.</summary>
public sealed class WaffleSquareWeapon(Template waffleOb) : AimedVolleyWeapon
{
    protected override Action Volley => ShootWaffle;

    protected override void ShootAt(Vector2 target)
    {
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_waffle"));
        waffleOb.Spawn(Position, Entity.Rotation).Need<WaffleSquare>().ThrowAt(target);
    }

    void ShootWaffle() => Shoot(ShootWaffle);
}
