/*
 * Builds a banana tree that hurts whatever touches it, and the tendrils that belong to it.
 * BuildBanana hands the tree to BananaController; the tree in turn carries the vine template and
 * the four root offsets in its BananaWeapon. One animation of 4.5 seconds times the tree's growth,
 * its kill flag and its fading.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    const float BananaTreeLife = 4.5f, BananaBurstLength = 0.3f;

    static readonly Vector2[] BananaRoots = [new(-0.45f, 0.1f), new(0.45f, 0.1f), new(-0.25f, -0.2f), new(0.25f, -0.2f)];

    /// <summary>
    /// A tendril gets a plain trigger on the weapon layer instead of a Hurts circle. Its jaws and
    /// trail start disabled and are handed to BananaTendril. The trail's life equals the tree's.
    /// </summary>
    static readonly Template BananaVine = new("Banana Tendril", root =>
    {
        root.Layer = Layers.Weapon;
        root.Add(new CircleCollider { Radius = 2.4f, IsTrigger = true });
        var jaws = root.Animate("weapon_banana_jaws", DrawLayer.Effects, fps: 6);
        jaws.Enabled = false;
        root.Add(new BananaTendril(jaws, root.Add(new TrailRenderer
        {
            Enabled = false,
            Layer = DrawLayer.Shadows,
            Life = BananaTreeLife,
            Link = Sprites.Get("weapon_banana_vine"),
        })));
    });

    static readonly Template BananaTree = new("Banana Tree", root =>
    {
        root.Hurts(WeaponName.Banana, new CircleCollider { Radius = 0.9f });
        root.Show("weapon_banana_mound", DrawLayer.Shadows);
        root.AddChild("Tree").Animate("weapon_banana", DrawLayer.Actors, fps: 4);
        root.Add(new ParticleEmitter
        {
            Burst = 18,
            Radius = 0.5f,
            Direction = (40, 140),
            Speed = (3, 7),
            Size = (2, 3),
            Gravity = 22,
            StartColor = Palette.Of('N'),
        });
        // The animation sets kill to true at 0 and to false at 0.3 seconds, when the tree reaches
        // its normal size; fading starts at 4.5 - 0.3 = 4.2.
        var growth = root.Add(new Animator(BananaGrowth));
        root.Add(new BananaWeapon(growth, BananaVine, BananaRoots) { damageKill = 16, damageHit = 6 });
    });

    /// <summary>The tree shoots up too tall, settles, and at last sinks back into its hole.</summary>
    static AnimationGraph BananaGrowth => field ??= new(new Animation("Grow", BananaTreeLife)
        .Set<BananaWeapon, bool>((tree, kill) => tree.kill = kill, (0, true), (BananaBurstLength, false))
        .Fade((BananaTreeLife - 0.3f, 1), (BananaTreeLife, 0))
        .On("Tree").Scale(
            (0, new Vector2(0.6f, 0.1f)), (0.12f, new(0.8f, 1.3f)), (0.22f, new(1.15f, 0.85f)), (BananaBurstLength, Vector2.One),
            (BananaTreeLife - 0.3f, Vector2.One), (BananaTreeLife, new(0.5f, 0))));

    static void BuildBanana(Entity weapon) => weapon.Add(new BananaController(BananaTree));
}
