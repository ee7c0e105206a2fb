/*
 * Builds a grenade with a looping fuse, a blast and a shrapnel template, which Grenade receives
 * together with picture, body and Animator. The graph declares no transition from fuse to
 * explosion.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    const float GrenadeBlastLength = 0.42f, GrenadeBlastHurts = 0.2f;

    static readonly Template GrenadeShrapnel = new("Shrapnel", root =>
    {
        root.Add(new Body { Drag = 2 });
        root.Hurts(WeaponName.GrenadeShrapnel, new CircleCollider { Radius = 0.2f });
        // Three frames at 3 / 0.45 a second last 0.45 seconds, after which the flipbook destroys
        // the piece.
        root.Animate("weapon_grenade_shrapnel", DrawLayer.Effects, fps: 3 / 0.45f, FlipbookEnd.Destroy);
    });

    static readonly Template HandGrenade = new("Grenade", root =>
    {
        var body = root.Add(new Body { AngularDrag = 3 });
        // This is the reach of the blast, so it stays off in flight; the explosion enables it for
        // its first 0.2 seconds.
        root.Hurts(WeaponName.Grenade, new CircleCollider { Radius = 1.6f, Enabled = false });
        var picture = root.Show("weapon_grenade", DrawLayer.Effects);
        (picture.Order, picture.ShadowWidth, picture.Rim) = (1, 0.6f, Color.White);
        root.Add(new Grenade(picture, body, root.Add(new Animator(GrenadeStates)), GrenadeShrapnel));
    });

    static AnimationGraph GrenadeStates => field ??= new(
        Animation.OfFrames("Fuse", Sprites.Frames("weapon_grenade"), fps: 10, loops: true),
        new Animation(Grenade.Explosion, GrenadeBlastLength).Frames(Sprites.Frames("weapon_grenade_blast"))
            .Enable<CircleCollider>((0, true), (GrenadeBlastHurts, false)));

    static void BuildGrenade(Entity weapon) => weapon.Add(new GrenadeLauncherWeapon(HandGrenade));
}
