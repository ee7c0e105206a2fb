namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template BreadedFish = new("Fish Stick", root =>
    {
        var body = root.Add(new Body { AngularDrag = 2.5f });
        var collider = root.Hurts(WeaponName.FishStick, new BoxCollider { Size = new Vector2(1.6f, 0.6f) });
        root.Animate("weapon_fishStick", DrawLayer.Effects, fps: 10);
        root.Add(Crumbs('O'));
        root.Add(new FishStick(body, collider));
        root.Add(new ProjectileKillTimer { killTime = 3.5f });
    });

    static void BuildFishStick(Entity weapon) => weapon.Add(new FishStickLauncher(BreadedFish));

    /// <summary>The trail that flying food leaves.</summary>
    static ParticleEmitter Crumbs(char color) => new()
    {
        RatePerUnit = 3,
        Radius = 0.25f,
        Speed = (0, 1),
        Life = (0.2f, 0.4f),
        Size = (1, 2),
        Gravity = 4,
        StartColor = Palette.Of(color),
    };
}
