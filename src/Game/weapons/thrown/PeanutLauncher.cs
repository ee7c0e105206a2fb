/*
 * Adds peanuts to the aimed volley: Levels works out the little nuts, and ShootAt passes their
 * number and the target to each Peanut.
 */
namespace Marrowclatch.Game;

/// <summary>Fires peanuts at the places where bugs stand.</summary>
public sealed class PeanutLauncher(Template peanut) : AimedVolleyWeapon
{
    const int LittleNutsPerProjectile = 2;

    int lilNuts = LittleNutsPerProjectile;

    protected override Action Volley => ShootNut;

    protected override void Levels()
    {
        base.Levels();
        // Doubling keeps the number even, so both sides get the same: 3 projectiles give 6 nuts, 3
        // a side.
        lilNuts = LittleNutsPerProjectile * holder.GetProjectile();
    }

    protected override void ShootAt(Vector2 target)
    {
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_peanut"));
        // The angle points from the target back to the launcher; the flight follows the target
        // field, not this rotation.
        var nut = peanut.Spawn(Position, (Position - target).Angle()).Need<Peanut>();
        nut.Entity.LocalScale *= SizeBuff;
        (nut.target, nut.littleNutAmount) = (target, lilNuts);
    }

    void ShootNut() => Shoot(ShootNut);
}
