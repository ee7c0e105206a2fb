/*
 * Builds the scythe weapon and its one-second swing. SytheWeapon spawns SwungSythe under itself,
 * the Animator on the root turns the arm and slides the head out and back, and SytheChain draws
 * the chain until the animation hides the head, which ends the swing.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    /// <summary>
    /// Held from 0.14 to 0.86 of the swing. The arm turns 500 degrees in all, so that stretch
    /// covers 0.72 * 500 = 360 degrees, one full circle.
    /// </summary>
    const float SytheReach = 1.7f;

    /// <summary>The chain is let out, goes round once at full length, and is hauled in. It lasts a second at speed 1.</summary>
    static readonly Animation SytheSwing = new Animation("Swing", 1)
        .On("Arm").Rotate((0, 30), (1, 530))
        .On("Arm/Sythe Head").Move((0, Vector2.Zero), (0.14f, new(SytheReach, 0)), (0.86f, new(SytheReach, 0)), (1, Vector2.Zero))
        .Scale((0, 0.4f), (0.14f, 1), (0.86f, 1), (1, 0.4f))
        .Show((0, true), (1, false));

    static readonly Template SwungSythe = new("Sythe", root =>
    {
        // These names are the paths that SytheSwing animates; rename them in both places.
        var head = root.AddChild("Arm").AddChild("Sythe Head");
        head.Show("weapon_sythe", DrawLayer.Effects).Order = 2;
        head.Hurts(WeaponName.Sythe, new CircleCollider { Radius = 0.85f, Offset = new Vector2(0.6f, 0.3f) });
        var wake = head.AddChild("Wake", new Vector2(1, 0));
        wake.Add(new TrailRenderer { StartWidth = 0.7f, Life = 0.16f, Color = Color.White.WithAlpha(0.4f) });

        root.Add(new Animator(SytheSwing));
        var chain = root.Add(new LineRenderer { Link = Sprites.Get("weapon_sythe_link"), Layer = DrawLayer.Pickups });
        root.Add(new SytheChain(head, chain));
    });

    static void BuildSythe(Entity weapon) => weapon.Add(new SytheWeapon(SwungSythe));
}
