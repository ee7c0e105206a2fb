namespace Marrowclatch.Game;

public static partial class Arsenal
{
    /// <summary>The mist hugs the ground, so that thirty puffs hide nobody; only its wisps rise above a crowd.</summary>
    static readonly Template MistChunk = new("Mist", root =>
    {
        root.Hurts(WeaponName.Mist, new CircleCollider { Radius = 0.7f });
        root.Add(new MistPuff(root.ShowAny("weapon_mist", DrawLayer.Shadows)));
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
