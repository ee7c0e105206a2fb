/*
 * Builds the corruption zone that CorruptingWandController receives: a trigger circle with a hex
 * on the ground, a ring, a star and rising sparks.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template HexZone = new("Corruption Zone", root =>
    {
        root.Layer = Layers.Weapon;
        root.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        // Only this flipbook destroys the zone. Ring and star hold their last frame, so that they
        // stay in sight until the root takes them with it.
        root.Animate("weapon_corruptingWand_hex", DrawLayer.Shadows, fps: 10, FlipbookEnd.Destroy);
        root.AddChild("Ring").Animate("weapon_corruptingWand_ring", DrawLayer.Effects, fps: 10, FlipbookEnd.Hold).Order = -1;
        var star = root.AddChild("Star", new Vector2(0, 0.9f));
        star.Animate("weapon_corruptingWand", DrawLayer.Effects, fps: 10, FlipbookEnd.Hold);
        root.AddChild("Sparks").Add(new ParticleEmitter
        {
            Frames = Sprites.Frames("weapon_corruptingWand_spark"),
            Burst = 6,
            Rate = 16,
            Duration = 0.5f,
            Life = (0.3f, 0.5f),
            Speed = (1, 2.5f),
            Gravity = -5,
        });
    });

    static void BuildCorruptingWand(Entity weapon) => weapon.Add(new CorruptingWandController(HexZone));
}
