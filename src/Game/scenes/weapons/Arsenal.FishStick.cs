/*
 * Builds the fish stick for its launcher, with FishStick holding both body and box, and a timer of
 * 3.5 seconds.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template BreadedFish = new("Fish Stick", root =>
    {
        // Angular drag gradually wears down any spin the stick is given.
        var body = root.Add(new Body { AngularDrag = 2.5f });
        var collider = root.Hurts(WeaponName.FishStick, new BoxCollider { Size = new Vector2(1.6f, 0.6f) });
        root.Animate("weapon_fishStick", DrawLayer.Effects, fps: 10);
        root.Add(Crumbs('O'));
        root.Add(new FishStick(body, collider));
        root.Add(new ProjectileKillTimer { killTime = 3.5f });
    });

    static void BuildFishStick(Entity weapon) => weapon.Add(new FishStickLauncher(BreadedFish));
}
