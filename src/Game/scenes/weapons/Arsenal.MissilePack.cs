/*
 * Builds the missile from a kinematic root and children for rocket, exhaust, lock-on mark and
 * blast, all handed to MissileProjectile. Mark and blast start switched off.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template Missile = new("Missile", root =>
    {
        var rocket = root.AddChild("Rocket");
        var picture = rocket.Animate("weapon_missilePack", DrawLayer.Effects, fps: 16);
        (picture.Order, picture.ShadowWidth, picture.ShadowOffset) = (2, 0.5f, new Vector2(0, -0.5f));

        // No smoke outlives BlastTime, so what hangs in the air when the blast starts is gone by
        // its end.
        var smoke = root.AddChild("Exhaust", new Vector2(0, -0.5f)).Add(new ParticleEmitter
        {
            Frames = Sprites.Frames("weapon_missilePack_smoke"),
            RatePerUnit = 2,
            StartColor = Color.White.WithAlpha(0.6f),
            Speed = (0, 0.6f),
            Life = (0.25f, MissileProjectile.BlastTime),
        });
        var lockOn = root.AddChild("Lock On", on: false);
        lockOn.Animate("weapon_missilePack_lock", DrawLayer.Effects, fps: 8);
        var blast = root.AddChild("Blast", on: false);
        // Dividing the frame count by BlastTime makes the flipbook last exactly that long, however
        // many frames it has.
        var blastFps = Sprites.Frames("weapon_missilePack_blast").Length / MissileProjectile.BlastTime;
        blast.Animate("weapon_missilePack_blast", DrawLayer.Effects, blastFps, FlipbookEnd.Hold).Order = 3;
        root.Add(new MissileProjectile(root.Add(new Body { IsKinematic = true }), rocket, smoke, lockOn, blast));
    });

    static void BuildMissilePack(Entity weapon) => weapon.Add(new MissilePackController(Missile));
}
