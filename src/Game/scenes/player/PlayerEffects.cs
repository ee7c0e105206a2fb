namespace Marrowclatch.Game;

/// <summary>The templates of what appears around the player.</summary>
public static class PlayerEffects
{
    const float PushBackLength = 0.4f, PushBackRadius = 4.5f;

    /// <summary>Runs on real time, behind the cards.</summary>
    public static readonly Template LevelUpParticles = new("Level Up Particles", root => root.Add(new ParticleEmitter
    {
        Frames = Sprites.Frames("fx_level_spark"),
        RealTime = true,
        Burst = 30,
        Rate = 30,
        Radius = 1,
        Speed = (3, 13),
        Drag = 1,
        Gravity = -2,
        Life = (0.7f, 1.6f),
    }));

    /// <summary>A solid ring that spreads and shoves the bugs away, so that no bite waits behind the cards.</summary>
    public static readonly Template PushBack = new("Level Up Push-back", root =>
    {
        root.Layer = Layers.Weapon;
        root.Add(new Body { IsKinematic = true });
        root.Add(new CircleCollider());
        root.Add(new PixelRing { Layer = DrawLayer.Effects, Color = Palette.Of('z'), Thickness = 4 });
        root.Add(new Animator(new Animation("Push", PushBackLength)
            .Scale((0, 1), (PushBackLength / 2, 1.5f * PushBackRadius), (PushBackLength, 2 * PushBackRadius))
            .Fade((0.6f * PushBackLength, 1), (PushBackLength, 0))));
    });
}
