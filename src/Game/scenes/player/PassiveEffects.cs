/*
 * Holds templates for the characters' passives: a screen overlay for rage, a fear area with its
 * roar, a shockwave, and two kinds of trail blob. The ones that act on the world get a trigger
 * circle on the weapon layer from Sense, and a component such as Fear, Shockwave or Trail that
 * carries the effect. The overlay and the fumes are only for show and have no collider.
 */
namespace Marrowclatch.Game;

/// <summary>The templates of what the characters' passives put into the world and on the screen.</summary>
public static class PassiveEffects
{
    const float FearRadius = 8, FearTime = 3;
    const float BlobScale = 1.5f;

    static readonly Color Gas = Color.Grey(1, 0.5f), Juice = new(247 / 255f, 243 / 255f, 149 / 255f, 0.33f);

    public static readonly Template RageOverlay = new("Rage Overlay", root =>
    {
        var vignette = new Image { Sprite = Sprites.Get("fx_rage_vignette"), Tiled = true, Color = Color.Grey(1, 0) };
        root.Box.Sized(DrawList.CanvasSize.X, DrawList.CanvasSize.Y).With(vignette).ClickThrough();
        var swell = new Animation("Swell", 0.5f).Fade((0, 0), (0.5f, 0.7f));
        // Swell ends at an opacity of 0.7, and throb both starts and ends there, so neither the
        // handover nor the loop shows a jump. Change these values together.
        var throb = new Animation("Throb", 0.6f, Loops: true).Eased().Fade((0, 0.7f), (0.3f, 0.45f), (0.6f, 0.7f));
        root.Add(new Animator(new AnimationGraph(swell, throb).AtEnd(swell, throb)));
    });

    /// <summary>
    /// Uses the same FearRadius as the ring in RageFumes, so what is shown and what is felt stay
    /// equal.
    /// </summary>
    public static readonly Template FearAura = new("Fear Aura", root =>
    {
        Sense(root, FearRadius);
        root.Add(new Fear { statusTime = FearTime });
    });

    /// <summary>A roar that shows how far the fear reaches, then flames for as long as the rage lasts.</summary>
    public static readonly Template RageFumes = new("Rage Fumes", root =>
    {
        root.Add(new ParticleEmitter
        {
            Frames = Sprites.Frames("fx_rage_ember"),
            Layer = DrawLayer.Foreground,
            Order = 2,
            Burst = 16,
            Rate = 30,
            Radius = 0.6f,
            Direction = (60, 120),
            Speed = (1.5f, 3.5f),
            Life = (0.3f, 0.6f),
        });
        var roar = root.AddChild("Roar");
        roar.Add(new PixelRing { Layer = DrawLayer.Shadows, Radius = FearRadius, Color = Palette.Of('R'), Thickness = 5 });
        // Names only the roar child for removal. The embers belong to the root and go on after the
        // ring has gone.
        roar.Add(new KillObject { killObject = roar });
        // The scale ends at 1 so that the ring stops at its true radius: it is 0.8 across from
        // centre to edge at first, 7.2 after 0.2 seconds and 8 at the end. The removal falls on
        // the same 0.6 seconds as the end of the fade.
        roar.Add(new Animator(new Animation("Roar", 0.6f).Scale((0, 0.1f), (0.2f, 0.9f), (0.6f, 1)).Fade((0.2f, 1), (0.6f, 0))
            .At<KillObject>(0.6f, remover => remover.kill = true)));
    });

    public static readonly Template ShockwaveRing = new("Shockwave", root =>
    {
        Sense(root, radius: 0.5f);
        root.Add(new PixelRing { Layer = DrawLayer.Shadows, Thickness = 5, Inside = 0.33f });
        root.Add<Shockwave>();
        root.AddChild("Bolts").Add<ParticleSystemAutoDestroy>().With(new ParticleEmitter
        {
            Frames = Sprites.Frames("fx_shock_bolt"),
            PicksOneFrame = true,
            Burst = 70,
            Speed = (10, 42),
            Drag = 3,
            Life = (0.4f, 0.9f),
        });
    });

    public static readonly Template PoisonBlob = new("Poison Trail", root =>
        root.Add(new Trail(Trail.Kind.Poison, Blob(root, "fx_poison_puff", Gas)) { duration = 4, damage = 2, tickRate = 1.2f }));

    public static readonly Template LemonBlob = new("Lemon Trail", root =>
        root.Add(new Trail(Trail.Kind.Lemon, Blob(root, "fx_lemon_puddle", Juice)) { duration = 2, damage = 1, tickRate = 1 }));

    /// <summary>Blobs lie under the bugs and the pickups: fifty of them would hide both.</summary>
    static SpriteRenderer Blob(Entity root, string sprite, Color tint)
    {
        // A radius of 0.5 matches the sprite's size of one unit. The scale on the root enlarges
        // both, so a blob is 1.5 wide and senses within 0.75.
        Sense(root, radius: 0.5f);
        root.LocalScale = new Vector2(BlobScale);
        // The frame and the flip are drawn at random so that neighbouring blobs in a trail do not
        // look alike.
        return root.Add(new SpriteRenderer
        {
            Sprite = Dice.Effects.Pick(Sprites.Frames(sprite)),
            Size = Vector2.One,
            Layer = DrawLayer.Decals,
            Order = 1,
            Color = tint,
            FlipX = Dice.Effects.Chance(0.5f),
        });
    }

    /// <summary>
    /// Puts the root itself on the weapon layer and gives it a trigger, which reports overlaps but
    /// does not push.
    /// </summary>
    static void Sense(Entity root, float radius)
    {
        root.Layer = Layers.Weapon;
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }
}
