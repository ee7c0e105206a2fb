/*
 * Gives the aimed volley its shot: ShootRang is handed over as the Volley, and ShootAt spawns a
 * flake, scales it and leaves the flight to CornFlake.
 */
namespace Marrowclatch.Game;

/// <summary>Throws corn flakes like boomerangs.</summary>
public sealed class CornFlakeLauncher(Template rangOb) : AimedVolleyWeapon(strictly: true)
{
    protected override Action Volley => ShootRang;

    protected override void ShootAt(Vector2 target)
    {
        Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.cornflakeSound);
        var flake = rangOb.Spawn(Position, Entity.Rotation);
        flake.LocalScale *= SizeBuff;
        flake.Need<CornFlake>().ThrowAt(target);
    }

    void ShootRang() => Shoot(ShootRang);
}
