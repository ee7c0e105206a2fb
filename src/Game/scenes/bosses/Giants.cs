namespace Marrowclatch.Game;

/// <summary>The templates of the scripted bosses. This file holds the centipede and what they share.</summary>
public static partial class Giants
{
    const int Segments = 12, SegmentDamage = 12;
    const float SegmentHealth = 36, SegmentRadius = 0.62f;
    const float CentipedeSpeed = 2.7f, ScuttleFps = 12;

    /// <summary>The scripted boss that a map's roster names among its mini-bosses, if it names one.</summary>
    public static Template? Named(string name) => name switch
    {
        "boss_centipede" => Centipede,
        "boss_blub" => Blub,
        "boss_mantis" => Mantis,
        _ => null,
    };

    /// <summary>It trails behind the place where it is spawned.</summary>
    public static Template Centipede => field ??= new("Centipede", root =>
    {
        CentipedeDecider[] pieces = [.. Enumerable.Range(0, Segments).Select(index => AddSegment(root, index))];
        root.Add(new CentipedeMaster(pieces, CentipedeSpeed, Sprites.Frames("boss_centipede_head")));
    });

    static Template SegmentBurst => field ??= Burst(drops: 14, speed: 6, 'R');

    static CentipedeDecider AddSegment(Entity root, int index)
    {
        var segment = root.AddChild("Segment", new Vector2(-index, 0));
        AddHitBox(segment, SegmentRadius);
        var sprite = index == Segments - 1 ? "boss_centipede_tail" : "boss_centipede_segment";
        var look = segment.Animate(sprite, DrawLayer.Actors, ScuttleFps);

        // Each plate overlaps the one behind it, and the legs ripple down the body.
        look.Order = Segments - index;
        segment.Need<Flipbook>().Play(Sprites.Frames(sprite), look.Order / 4f);
        return segment.Add(new CentipedeDecider
        {
            head = index == 0,
            health = SegmentHealth,
            damage = SegmentDamage,
            look = look,
            bar = segment.Add(new WorldBar(width: 0.875f, height: 0) { Thickness = 4, Enabled = false }),
            line = segment.Add(new LineRenderer { Layer = DrawLayer.Pickups, Order = 3, Width = 0.19f, Enabled = false }),
            goop = Pickups.SegmentGoop,
            burst = SegmentBurst,
        });
    }

    static void AddHitBox(Entity entity, float radius, int layer = Layers.Giant)
    {
        entity.Layer = layer;
        entity.Add(new Body { IsKinematic = true });
        entity.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>A circle that hurts while an animation has its collider enabled.</summary>
    static void AddStrike(Entity entity, float radius, int damage)
    {
        entity.Layer = Layers.Hazard;
        entity.Add(new CircleCollider { Radius = radius, IsTrigger = true, Enabled = false });
        entity.Add(new BossLaser(damage));
    }

    static Template Burst(int drops, float speed, char color) => new("Burst", root =>
    {
        root.Add(new ParticleEmitter
        {
            Burst = drops,
            Frames = Sprites.Frames("fx_giant_drop"),
            StartColor = Palette.Of(color),
            Radius = speed / 10,
            Speed = (speed / 3, speed),
            Life = (0.4f, 0.8f),
            Gravity = 9,
        });
        root.Destroy(afterSeconds: 1);
    });

    internal static Animation Sounding(this Animation animation, float time, string sound) =>
        animation.On("").At<Entity>(time, _ => Menu.sharedMenuAccess.PlayEffect(Sounds.Get(sound)));
}
