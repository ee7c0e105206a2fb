/*
 * Builds the corn flake for its launcher: CornFlake gets the body, crumbs trail behind, and a
 * timer limits the flight to 2 seconds.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template BoomerangFlake = new("Corn Flake", root =>
    {
        root.Add(new CornFlake(root.Add(new Body())));
        root.Hurts(WeaponName.CornFlake, new CircleCollider { Radius = 0.45f });
        root.Show("weapon_cornFlake", DrawLayer.Effects);
        root.Add(Crumbs('i'));
        root.Add(new ProjectileKillTimer { killTime = 2 });
    });

    static void BuildCornFlake(Entity weapon) => weapon.Add(new CornFlakeLauncher(BoomerangFlake));
}
