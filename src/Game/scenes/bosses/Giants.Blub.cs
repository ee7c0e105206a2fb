/*
 * Builds Blub as a root with a hit box, a shadow, a warning, fans of muzzles and a separate Look
 * child for the body. The Blub component receives all of these along with the templates for its
 * shots, legs and burst, and the animator on the root plays BlubMoves.Graph. That graph finds the
 * children by name, so renaming one here means changing its path there. A leg is an entity of its
 * own, whose Stab animation decides when it hurts.
 */
namespace Marrowclatch.Game;

// Blub, its muzzles, its shots and its legs.
public static partial class Giants
{
    /// <summary>
    /// The radius sizes the hit box and also sets how far out the muzzles sit.
    /// </summary>
    const float BlubHealth = 240, BlubRadius = 1.7f;
    const int ShotSpeed = 6, ShotDamage = 10, LegDamage = 14;
    const int RingShots = 12;
    const float LegRadius = 0.6f, LegWarning = 0.65f;

    public static Template Blub => field ??= new("Blub", root =>
    {
        root.Tag = Tags.Boss;
        AddHitBox(root, BlubRadius);
        root.Add<PointedAt>();
        root.AddChild("Shadow", BlubMoves.Feet + new Vector2(0, 0.3f)).Show("boss_blub_shadow", DrawLayer.Shadows);
        root.AddChild("Warning").Show("fx_giant_warning_ring", DrawLayer.Shadows);

        var swipes = root.AddChild("Swipes");
        // The initialiser runs from top to bottom before the outer Add, so the bar, the fans and
        // the animator are in place before Blub joins the root.
        root.Add(new Blub
        {
            health = BlubHealth,
            look = root.AddChild("Look").Show("boss_blub", DrawLayer.Actors),
            bar = root.Add(new WorldBar(width: 4, height: -2.5f) { Enabled = false }),
            goop = Pickups.BossGoop,
            burst = BlubBurst,
            bullet = BlubShot,
            leg = Leg,
            bulletSpawn = AddMuzzles(root, "Ring", RingShots, centre: 0, apart: 360f / RingShots),
            bulletSpawnF = AddMuzzles(swipes, "Front", count: 5, centre: 0, apart: 20),
            bulletSpawnL = AddMuzzles(swipes, "Left", count: 4, centre: 33, apart: 22),
            bulletSpawnR = AddMuzzles(swipes, "Right", count: 4, centre: -33, apart: 22),
            anim = root.Add(new Animator(BlubMoves.Graph)),
        });
    });

    static Template BlubBurst => field ??= Burst(drops: 90, speed: 13, 'B');

    static Template BlubShot => field ??= new("Boss Bullet", root =>
    {
        AddHitBox(root, radius: 0.28f, Layers.Hazard);
        root.Animate("fx_giant_shot", DrawLayer.EnemyShots, fps: 10);
        root.Add(new BossBullet(ShotSpeed, ShotDamage));
    });

    static Template Leg => field ??= new("Leg", root =>
    {
        root.Tag = Tags.Leg;
        AddStrike(root, LegRadius, LegDamage);
        root.Add<BlubLeg>();
        root.AddChild("Mark").Show("fx_giant_leg_mark", DrawLayer.Shadows);
        root.AddChild("Spike").Show("boss_blub_leg", DrawLayer.Actors);
        root.Add(new Animator(Stab));
    });

    /// <summary>
    /// The spike appears at 0.53, falls 9 units and lands at 0.65, just as the collider comes on.
    /// The collider goes off at 0.8, so the spike still standing until 1.2 does no harm.
    /// </summary>
    static Animation Stab => field ??= new Animation("Stab", 2)
        .Enable<CircleCollider>((0, false), (LegWarning, true), (LegWarning + 0.15f, false))
        .On("Mark").Scale((0, 0.3f), (0.15f, 1f)).Show((0, true), (LegWarning + 0.15f, false))
        .On("Spike").Show((0, false), (LegWarning - 0.12f, true), (1.5f, false))
        .Move((LegWarning - 0.12f, new(0, 9)), (LegWarning, Vector2.Zero), (1.2f, Vector2.Zero), (1.5f, new(0, 9)))
        .Fade((1.3f, 1), (1.5f, 0))
        .Sounding(LegWarning, "boss_stab");

    /// <summary>A fan of muzzles on the rim of the body. Their arrows are seen while the fan is switched on.</summary>
    static Entity AddMuzzles(Entity parent, string name, int count, float centre, float apart)
    {
        var fan = parent.AddChild(name, on: false);
        for (var i = 0; i < count; i++)
        {
            // Spreads the muzzles evenly about the centre: four at 22 apart around 33 give 0, 22,
            // 44 and 66. The ring's twelve run from -165 to 165 in steps of 30, so none coincide.
            var angle = centre + apart * (i - (count - 1) / 2f);
            var muzzle = fan.AddChild("Muzzle", BlubRadius * Maths.Direction(angle));
            muzzle.LocalRotation = angle;
            muzzle.Show("fx_giant_aim", DrawLayer.Effects);
        }
        return fan;
    }
}
