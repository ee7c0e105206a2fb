/*
 * Builds a spray can that is thrown in an arc and the gas cloud it carries as a template. The can
 * itself has no hit circle; the hurting is done by the cloud, within 1.7 units and for 3 seconds.
 * BuildBugSpray gives the can to BugSprayLauncher.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    const float SprayCloudLife = 3;
    const float SprayCloudRadius = 1.7f;
    const float SprayPuffLife = 0.7f;

    static readonly Template SprayCloud = new("Gas Cloud", root =>
    {
        root.Hurts(WeaponName.BugSpray, new CircleCollider { Radius = SprayCloudRadius });
        root.Add(new ProjectileKillTimer { killTime = SprayCloudLife });
        // Emission stops at 3 - 0.7 = 2.3 seconds, so the last puffs run out just as the kill
        // timer ends the cloud.
        root.Add(new ParticleEmitter
        {
            Frames = Sprites.Frames("weapon_bugSpray_puff"),
            Burst = 14,
            Rate = 44,
            Duration = SprayCloudLife - SprayPuffLife,
            Life = SprayPuffLife,
            Radius = SprayCloudRadius * 0.8f,
            Speed = (0, 0.3f),
            StartColor = Color.Grey(1, 0.3f),
        });
        root.AddChild("Can").Animate("weapon_bugSpray_hissing", DrawLayer.Actors, fps: 12);
    });

    static readonly Template SprayCan = new("Bug Spray", root =>
    {
        root.Show("weapon_bugSpray_shadow", DrawLayer.Shadows);
        // The Animator sits on this child, so the arc lifts and spins the can while the shadow
        // stays at the root.
        var can = root.AddChild("Can");
        can.Show("weapon_bugSpray", DrawLayer.Effects);
        root.Add(new BugSpray(can.Add(new Animator(SprayCanFlight)), SprayCloud));
    });

    static AnimationGraph SprayCanFlight => field ??= MakeSprayCanFlight();

    static void BuildBugSpray(Entity weapon) => weapon.Add(new BugSprayLauncher(SprayCan));

    /// <summary>The three legs are timed for a throw to the ring.</summary>
    static AnimationGraph MakeSprayCanFlight()
    {
        // Each leg must start where the last one ended: height 1.2 at -180 degrees, then 0.6 at
        // -650. The fall ends at -720, two full turns, so the can lands upright.
        var up = new Animation("Up", 0.21f).Move((0, Vector2.Zero), (0.21f, new(0, 1.2f))).Rotate((0, 0), (0.21f, -180));
        var spin = new Animation("Spin", 0.54f).Rotate((0, -180), (0.54f, -650))
            .Move((0, new(0, 1.2f)), (0.12f, new(0, 1.55f)), (0.25f, new(0, 1.6f)), (0.4f, new(0, 1.25f)), (0.54f, new(0, 0.6f)));
        var down = new Animation("Down", 0.08f).Move((0, new(0, 0.6f)), (0.08f, Vector2.Zero)).Rotate((0, -650), (0.08f, -720));
        return new AnimationGraph(up, spin, down).When(up, spin, "gasSpin").When(spin, down, "gasDown");
    }
}
