namespace Marrowclatch.Game;

public static partial class Arsenal
{
    /// <summary>Grains are light, to leave with the bang, and differ in drag, which draws a shot out into a spray.</summary>
    static readonly Template[] SaltGrains = [SaltGrain(0, drag: 12), SaltGrain(1, drag: 15), SaltGrain(2, drag: 19)];

    static void BuildSaltShotgun(Entity weapon)
    {
        var barrel = weapon.AddChild("Barrel", on: false);
        barrel.Animate("weapon_saltShotgun", DrawLayer.Effects, fps: 20, FlipbookEnd.SwitchOff).Order = 1;
        weapon.Add(new SaltShotgun(SaltGrains, barrel));
    }

    static Template SaltGrain(int shape, float drag) => new("Salt", root =>
    {
        root.Add(new SpriteRenderer { Sprite = Sprites.Frames("weapon_saltShotgun_grain")[shape], Layer = DrawLayer.Effects });
        root.Hurts(WeaponName.Salt, new CircleCollider { Radius = 0.14f });
        root.Add(new SaltBullets(root.Add(new Body { Mass = 0.3f, Drag = drag })));
    });
}
