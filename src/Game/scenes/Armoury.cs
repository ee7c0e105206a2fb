namespace Marrowclatch.Game;

/// <summary>The chosen gun in the player's hand, its bullets, and the clip display.</summary>
public static class Armoury
{
    const string FlashSprite = "fx_muzzle_flash";
    const float FlashFps = 36;

    /// <summary>The share of its strength that the muzzle's light keeps in the flash's last moment.</summary>
    const float LastGlimmer = 0.25f;

    const float FlickLength = 0.35f;

    static readonly Vector2 Hip = new(0, -0.3f);
    static readonly Vector2 Grip = new(0.35f, 0), OtherGrip = new(0.35f, 0.3f);

    static Animation Flick => field ??= new Animation("ammoSpent", FlickLength).On("Round")
        .Move((0, Vector2.Zero), (0.1f, new(-60, 48)), (0.2f, new(-110, 54)), (FlickLength, new(-170, -10)))
        .Rotate((0, 90), (FlickLength, 400))
        .Fade((0, 1), (0.2f, 1), (FlickLength, 0));

    public static void Equip(Entity player)
    {
        var menu = Menu.sharedMenuAccess;
        var controller = player.AddChild("Gun Controller", Hip);

        // Before the gun, so that a shot follows this frame's aim.
        controller.Add(new GunController(controller.AddChild("gunslot_0", Grip), controller.AddChild("gunslot_1", OtherGrip)))
            .Place(menu.gunObject[Math.Max(0, menu.gunSelected - 1)], slotNumber: 1, twoHanded: false);
    }

    public static Template GunOf(GunKind kind) => new(kind.objectName, gun =>
    {
        gun.Tag = Tags.Gun;
        gun.Add(new Gun(kind, AddLook(gun, kind), BulletOf(kind)));
    });

    public static void AddClipDisplay(Component hud)
    {
        const float pixel = ClipDisplay.PixelSize;
        var backing = hud.AddImage("GunUI", "ui_panel_small", pixel).Tagged(Tags.GunUI).ClickThrough()
            .Docked(Anchor.BottomRight, -36, 36);

        // On a plate of its own, or the picture would pass for a gun lying on the ground.
        var plate = backing.AddImage("Backing", "ui_panel_small", pixel)
            .Docked(Anchor.BottomLeft, -pixel, 0).Pivoted(Anchor.BottomRight);
        var picture = plate.AddImage("Gun Sprite", sprite: (Sprite?)null, pixel);
        var spent = backing.AddBox("AmmoSpent").Sized(0, 0).Hidden().With(new Animator(Flick));
        backing.With(new ClipDisplay(backing, plate, picture, spent.AddImage("Round", sprite: (Sprite?)null, pixel)));
    }

    static Flipbook ReloadFlipbook() => new() { Fps = GunLook.ReloadFps, End = FlipbookEnd.Hold };

    static GunLook AddLook(Entity gun, GunKind kind)
    {
        var look = gun.AddChild("Look");
        var held = look.Show(kind.HeldSprite, DrawLayer.Actors);
        held.SortsWithParent = true;
        return look.Add(new GunLook(kind, held, look.Add(new Echo(held)), look.Add(ReloadFlipbook()), AddMuzzleFlash(look, kind)));
    }

    static Entity? AddMuzzleFlash(Entity look, GunKind kind)
    {
        if (kind.muzzle is not { } muzzle) return null;

        var flash = look.AddChild("Muzzle Flash", muzzle, on: false);
        flash.Animate(FlashSprite, DrawLayer.Effects, FlashFps, FlipbookEnd.SwitchOff);
        if (kind.light.A > 0) AddBackLight(flash, kind);
        return flash;
    }

    /// <summary>
    /// Switched off with the flash, so it lights the ground exactly as long. It dims as the flash breaks up into sparks, but
    /// never out, or it would end a frame early.
    /// </summary>
    static void AddBackLight(Entity flash, GunKind kind)
    {
        var (length, strength) = (Sprites.Frames(FlashSprite).Length / FlashFps, kind.light.A);
        var light = flash.AddChild("back light");
        light.Add(new Light { Radius = kind.glow, Color = kind.light });
        light.Add(new Animator(new Animation("Flash", length)
            .Fade((0, strength), (length / 3, strength), (length, strength * LastGlimmer))));
    }

    static Template BulletOf(GunKind kind) => new("Bullet", root =>
    {
        root.Tag = Tags.Bullet;
        root.Hurts(WeaponName.Bullet, new CircleCollider { Radius = kind.bulletRadius / Bullet.BaseScale });

        var look = root.AddChild("Look");
        look.LocalScale = new Vector2(1 / Bullet.BaseScale);
        look.Show($"{kind.HeldSprite}_shot", DrawLayer.Effects).Order = 1;

        var trail = root.AddChild("Trail");
        var sparks = trail.Add(new ParticleEmitter
        {
            RatePerUnit = 7,
            Radius = kind.bulletRadius / 3,
            Speed = (0, 0.5f),
            Life = (0.08f, 0.2f),
            Size = (1, 2),
            StartColor = kind.trail,
        });
        root.Add(new Bullet(kind, root.Add<Body>(), trail.Add(new BulletParticleManager(sparks) { Enabled = false })));
    });
}
