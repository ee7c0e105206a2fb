/*
 * Composes enemies and their effects out of renderers, colliders and behaviours. Kinds reads the
 * table once, and TemplateOf turns one of its rows into a template: it picks the look, then leaves
 * body, colliders and health bar to AddEnemy, which works with any look that has a flipbook. The
 * effect templates stand apart from the table. Parts that a behaviour refers to are added inside
 * its initializer, so they are on the entity before the behaviour itself is.
 */
namespace Marrowclatch.Game;

/// <summary>The templates of the bugs in <c>bugs.table</c>, and of what they show, shoot and leave behind.</summary>
public static class Bestiary
{
    const float CrawlFps = 9, FlapFps = 16;
    /// <summary>
    /// Nothing is lifted by this: the shadow of an airborne bug is drawn this far below it instead.
    /// </summary>
    const float FlyingHeight = 0.35f;
    const float EliteBlastRadius = 2.5f;
    const float SwarmSpeed = 5.5f;

    /// <summary>
    /// The hazard layer meets the player's normal layer but not the rolling one, so a dodge roll
    /// passes through the shot.
    /// </summary>
    public static readonly Template Projectile = new("Enemy Bullet", root =>
    {
        (root.Tag, root.Layer, root.LocalScale) = (Tags.EnemyBullet, Layers.Hazard, new Vector2(0.3f));
        root.Add<Body>();
        root.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true });
        root.Add<EnemyBullet>();

        var look = root.AddChild("Look");
        // Scales multiply down the hierarchy, so the sprite has its natural size once the root has
        // grown from 0.3 to TargSize.
        look.LocalScale = new Vector2(1 / EnemyBullet.TargSize);
        look.Animate("fx_enemy_shot", DrawLayer.EnemyShots, fps: 12);
    });

    public static readonly Template EliteEffect = new("Elite Effect", root =>
    {
        root.Layer = Layers.Hazard;
        var underlay = root.AddChild("Underlay", on: false);
        underlay.LocalScale = Vector2.Zero;
        var disc = underlay.AddChild("Disc");
        // Cancels the underlay's scale in the same way: the disc is invisible while the underlay
        // is at zero, and at its natural size when that reaches TargetScale.
        disc.LocalScale = new Vector2(1 / EliteHandler.TargetScale);
        // Behaviour, ring and blast collider start disabled and the underlay starts off, so a new
        // effect neither shows its ring nor touches the player until it is switched on.
        root.Add(new EliteHandler
        {
            Enabled = false,
            healthbarRef = root.Add(new WorldBar(width: 1.5f, height: 1.2f)),
            underlayProgressOb = underlay,
            disc = disc.Show("fx_elite_disc", DrawLayer.Decals),
            ring = root.Show("fx_elite_ring", DrawLayer.EnemyShots).Set(ring => ring.Enabled = false),
            col = root.Add(new CircleCollider { Radius = EliteBlastRadius, IsTrigger = true, Enabled = false }),
        });
    });

    public static readonly Template ChargeMarker = new("Charge Marker", root =>
    {
        var arrow = root.Show("fx_charge_arrow", DrawLayer.Effects);
        var shadow = root.AddChild("Shadow").Show("fx_charge_arrow", DrawLayer.Shadows);
        (arrow.Color, shadow.Color) = (Color.Clear, Color.Clear);
        // Both arrows have been made fully transparent by now, so nothing flashes up before the
        // controller colours them.
        root.Add(new ChargingOutlineController(arrow, shadow));
        root.Add(new ChargeMarker
        {
            chargingObRenderer = arrow,
            chargingLine = root.Add(new LineRenderer
            {
                Layer = DrawLayer.Shadows,
                StartColor = Color.Red.WithAlpha(0),
                Color = Color.Grey(1, 0.55f),
            }),
        });
    });

    public static readonly Template Splat = new("Splat", root => root.Add(new SpriteRenderer
    {
        Sprite = Dice.Effects.Pick(Sprites.Frames("fx_splat")),
        Layer = DrawLayer.Decals,
        Color = BloodHandler.Juice.WithAlpha(0.7f),
    }));

    public static readonly Template Swarm = new("Swarm", root => root.Add(new SwarmController(SwarmSpeed)));

    public static readonly Template HitParticle = new("Hit Particle", root => root.Add(
        new HitParticle(root.Show("fx_hit", DrawLayer.Effects), Sprites.Frames("fx_hit"), animLength: 4, framerate: 20)));

    public static readonly Template DamageNumber =
        new("Damage Number", root => root.Add<DamagePopup>());

    /// <summary>
    /// Read on first use and then kept. Names are the keys, so a second row with the same name
    /// makes ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<string, BugKind> Kinds =>
        field ??= Table.Read("bugs", row => new BugKind(row)).ToDictionary(kind => kind.name);

    /// <summary>
    /// Sizes come from the first frame of the move clip, not from the collider: a frame 2 units
    /// wide gets a shadow 1.5 wide, and the bar sits 0.4 above the frame's top edge.
    /// </summary>
    internal static Template TemplateOf(BugKind kind) => new(kind.bossName ?? kind.name, root =>
    {
        var bounds = kind.moveClip[0].Bounds;
        var look = root.Animate(kind.name, DrawLayer.Actors, kind.IsAirborne ? FlapFps : CrawlFps);
        (look.ShadowWidth, look.ShadowOffset) = (bounds.Size.X * 0.75f, new Vector2(0, kind.IsAirborne ? -FlyingHeight : 0));
        AddEnemy(root, kind, look, barHeight: bounds.Max.Y + 0.4f);
    });

    /// <summary>
    /// The look must already have a flipbook beside it, because Need asks for one. Only barHeight
    /// depends on the art, and it is used for bosses alone.
    /// </summary>
    internal static void AddEnemy(Entity root, BugKind kind, SpriteRenderer look, float barHeight)
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        var isBoss = kind.bossName is not null;
        // A boss is a kind with a bossName; it weighs 50 instead of 1, so the crowd hardly shoves
        // it, and has a bar of its own. The muzzle lies on the left rim of the collider, and kinds
        // that aren't ranged have none.
        root.Add(new Enemy(kind)
        {
            rb2D = root.Add(new Body { FixedRotation = true, Mass = isBoss ? 50 : 1 }),
            circleCollider = root.Add(new CircleCollider { Radius = kind.radius }),
            corruptCollider = root.Add(new CircleCollider { Radius = kind.radius, IsTrigger = true, Enabled = false }),
            _spriteRenderer = look,
            anim = look.Need<Flipbook>(),
            spawnedIcons = root.Add<StatusIcons>(),
            projectileSpawnPoint = kind.ranged ? root.AddChild("Muzzle", new Vector2(-kind.radius, 0)) : null,
            bossHealthbar = isBoss ? root.Add(new WorldBar(width: 3, barHeight)) : null,
        });
    }
}
