namespace Marrowclatch.Game;

public static partial class Arsenal
{
    /// <summary>A puff lies on the ground, so that thirty of them hide nobody; above the crowd are its veil and wisps.</summary>
    static readonly Template MistChunk = new("Mist", root =>
    {
        root.Hurts(WeaponName.Mist, new CircleCollider { Radius = 0.7f });
        var look = root.ShowAny("weapon_mist", DrawLayer.Shadows);
        var veil = root.AddChild("Veil").Add(new SpriteRenderer { Sprite = look.Sprite, Layer = DrawLayer.Effects, Order = -1 });
        root.Add(new MistPuff(look, veil));
        root.Add(new ParticleEmitter
        {
            Frames = Sprites.Frames("weapon_mist_wisp"),
            Burst = 1,
            Rate = 0.6f,
            Duration = 2,
            Radius = 1.2f,
            Life = (0.7f, 1.1f),
            Speed = (0.2f, 0.7f),
            StartColor = Color.Grey(1, 0.7f),
        });
    });

    static void BuildMist(Entity weapon) => weapon.Add(new MistControl(MistChunk));
}
