/*
 * Builds a blade template and a hub that starts switched off, and hands both to SawBlades. The hub
 * turns once in 2.8 seconds and carries round whatever is hung on it.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Animation SawRingTurns = Dressing.Turning(lapTime: 2.8f, clockwise: true);

    static readonly Template SawBlade = new("Saw Blade", root =>
    {
        root.Animate("weapon_sawBlades", DrawLayer.Effects, fps: 24).Order = 1;
        root.Add(new ParticleEmitter { Rate = 14, Radius = 0.6f, Speed = (1, 3), Life = 0.2f, StartColor = Palette.Of('Y') });
        root.Hurts(WeaponName.SawBlades, new CircleCollider { Radius = 0.55f });
    });

    static void BuildSawBlades(Entity weapon)
    {
        var hub = weapon.AddChild("Hub", on: false);
        hub.Add(new Animator(SawRingTurns));
        weapon.Add(new SawBlades(hub, SawBlade));
    }
}
