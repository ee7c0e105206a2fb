/*
 * Spawns a peanut for each shot and tells it its target and how many little nuts it carries.
 */
namespace Marrowclatch.Game;

/// <summary>Fires peanuts at the places where bugs stand.</summary>
public sealed class PeanutLauncher(Template peanut) : AimedVolleyWeapon("weapon_peanut")
{
    const int LittleNutsPerProjectile = 2;

    int lilNuts = LittleNutsPerProjectile;

    protected override void Levels()
    {
        base.Levels();
        // Three projectiles give six little nuts; until the first call, the starting value of two
        // holds.
        lilNuts = LittleNutsPerProjectile * holder.GetProjectile();
    }

    protected override void ShootAt(Vector2 target)
    {
        var nut = peanut.Spawn(Position, (Position - target).Angle()).Need<Peanut>();
        nut.Entity.LocalScale *= SizeBuff;
        (nut.target, nut.littleNutAmount) = (target, lilNuts);
    }
}
