/*
 * Builds the two turrets, the placed one and the pet on wheels, and hands both templates to
 * TurretControl. They share AddTurretHead, which makes the part that shoots, and differ in what
 * stands below it: a tripod that unfolds, or wheels on a kinematic body with dust.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template TurretPuff = Dressing.OneShot("weapon_turret_puff", fps: 12);

    /// <summary>
    /// Starts flat, overshoots to 1.35 times its height, dips to 0.85 and settles at its true size.
    /// </summary>
    static readonly Animation TurretUnfolds = new Animation("Appear", 0.35f)
        .Scale((0, new Vector2(0.3f, 0)), (0.15f, new(0.8f, 1.35f)), (0.25f, new(1.2f, 0.85f)), (0.35f, Vector2.One));

    static readonly Template PlacedTurret = new("Turret", root =>
    {
        root.Show("weapon_turret_tripod", DrawLayer.Actors).ShadowWidth = 1.1f;
        var head = AddTurretHead(root, "weapon_turret_head", height: 0.85f);
        root.Add(new TurretObj(root.Add(new Animator(TurretUnfolds)), head, TurretPuff));
    });

    static readonly Template PetTurret = new("Turret Pet", root =>
    {
        // One name for the picture and its frames, so the wheels shown at first belong to the
        // strip that TurretPet is given.
        const string Wheels = "weapon_turret_wheels";
        var wheels = root.Show(Wheels, DrawLayer.Actors);
        wheels.ShadowWidth = 1.1f;
        var head = AddTurretHead(root, "weapon_turret_pet", height: 0.6f);
        var dust = root.Add(new ParticleEmitter { Frames = Sprites.Frames("fx_step_dust"), Layer = DrawLayer.Shadows });
        root.Add(new TurretPet(root.Add(new Body { IsKinematic = true }), head, wheels, Sprites.Frames(Wheels), dust));
    });

    static void BuildTurret(Entity weapon) => weapon.Add(new TurretControl(PlacedTurret, PetTurret));

    /// <summary>
    /// Picture, flash and tracer hang on one mount at the given height, so they move with it.
    /// </summary>
    static TurretHead AddTurretHead(Entity root, string sprite, float height)
    {
        var mount = root.AddChild("Head", new Vector2(0, height));
        var picture = mount.AddChild("Picture").Show(sprite, DrawLayer.Actors);
        (picture.SortsWithParent, picture.Order) = (true, 1);

        // Off until it is switched on, and it switches itself off after its last frame, so it has
        // to be switched on again for another flash.
        var flash = mount.AddChild("Flash", on: false);
        flash.Animate("weapon_turret_flash", DrawLayer.Effects, fps: 20, FlipbookEnd.SwitchOff).Order = 1;
        var tracer = mount.Add(new LineRenderer { Width = 0.16f, EndColor = Palette.Of('Y'), Enabled = false });
        return mount.Add(new TurretHead(picture, Sprites.Frames(sprite), tracer, flash));
    }
}
