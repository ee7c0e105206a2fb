/*
 * Spawns a flake at the launcher, scales it by the size buff, and throws it at the target that it
 * is given.
 */
namespace Marrowclatch.Game;

/// <summary>Throws corn flakes like boomerangs.</summary>
public sealed class CornFlakeLauncher(Template rangOb) : AimedVolleyWeapon("weapon_cornFlake", strictly: true)
{
    protected override void ShootAt(Vector2 target)
    {
        var flake = rangOb.Spawn(Position, Entity.Rotation);
        flake.LocalScale *= SizeBuff;
        flake.Need<CornFlake>().ThrowAt(target);
    }
}
