/*
 * Builds a patch of fire that hurts on touch, with embers spread over the same radius as its hit
 * circle.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    const float FirePatchLife = 1.4f, FirePatchRadius = 0.95f;

    static readonly Template FirePatch = new("Fire Zone", root =>
    {
        root.Hurts(WeaponName.FireZones, new CircleCollider { Radius = FirePatchRadius });
        root.Show("weapon_fireZones_coals", DrawLayer.Shadows);
        root.AddChild("Flames", new Vector2(0, -0.4f)).Animate("weapon_fireZones", DrawLayer.Actors, fps: 12);
        root.Add(Embers(rate: 18, FirePatchRadius));
        root.Add(new Animator(FireFlare));
    });

    /// <summary>
    /// Full strength lasts from 0.1 to 1.4 - 0.3 = 1.1 seconds. The hit circle has no track here,
    /// so it stays the same size throughout.
    /// </summary>
    static AnimationGraph FireFlare => field ??= new(new Animation("Flare", FirePatchLife)
        .Fade((0, 0.4f), (0.1f, 1), (FirePatchLife - 0.3f, 1), (FirePatchLife, 0))
        .On("Flames").Scale((0, 0.3f), (0.1f, 1.25f), (0.2f, 1), (FirePatchLife - 0.3f, 1), (FirePatchLife, 0.1f)));

    static void BuildFireZones(Entity weapon) => weapon.Add(new FireWeaponController(FirePatch));
}
