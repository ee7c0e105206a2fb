namespace Marrowclatch.Game;

/// <summary>The one weapon that the player fires by hand. Its bullets carry no damage: what they hit asks the gun.</summary>
public sealed partial class Gun(GunKind kind, GunLook look, Template bullet) : Component
{
    const int BulletsPerRound = 3;
    const float ShakeMagnitude = 1.6f, ShakeRoughness = 4.5f, ShakeFadeIn = 0.1f, ShakeFadeOut = 0.2f;

    public float damage = kind.damage;

    readonly Pool<Bullet> bulletsAvailable = new(bullet, size: 0, growBy: 1);
    ClipDisplay gunAmmoUI = null!;

    /// <summary>Seconds since the last shot.</summary>
    float timer;

    public static Gun instance => World.Need<GunController>().LastGun;

    public GunKind Kind => kind;

    public GunLook Look => look;

    static Menu menuAccess => Menu.sharedMenuAccess;

    protected override void OnStart()
    {
        gunAmmoUI = World.Need<ClipDisplay>();
        gunAmmoUI.SetUpGun(kind);
        AdjustBullets();
        SpawnBullet(BulletsPerRound * ammo);
    }

    protected override void OnFrame()
    {
        if (Character.instance.stunned) return;

        timer += Clock.FrameTime;
        if (Clock.TimeScale != 0 && !reload && timer >= kind.shottimer && IsTriggerPulled()) CallFire();
        if (ammo <= 0 || Input.WentDown(Key.R)) Reload();
        if (reload) ResetAmmo();
    }

    static bool IsTriggerPulled()
    {
        var isFireHeld = Character.instance.controls.Gameplay.FireGun.Amount != 0;
        if (menuAccess.Mobile) return isFireHeld || Input.TouchCount > 0;

        return menuAccess.autoAimMobile || (isFireHeld && !UiEvents.IsPointerOverUi);
    }

    void CallFire()
    {
        timer = 0;
        look.ShowShot();
        Fire(Entity.Rotation);

        menuAccess.PlayEffect(kind.shotSound);
        var shake = menuAccess.screenShakeAmount;
        if (shake != 0) Camera.Shake(ShakeMagnitude * shake, ShakeRoughness * shake, ShakeFadeIn * shake, ShakeFadeOut * shake);

        if (kind.feed != Feed.Blade) gunAmmoUI.Ammo(--ammo);
    }

    /// <summary>
    /// With mirrored bullets a shot has a twin that flies the other way, unless it finds every bullet in flight: then it
    /// makes just the one bullet that it fires forward.
    /// </summary>
    void Fire(float angle)
    {
        if (bulletsAvailable.TryTake() is not { } free)
        {
            CreateNResetBullet(angle);
            return;
        }

        free.ResetBullet(Position, Spread(angle));
        if (!Augments.instance.mirroredBullets) return;

        var backward = angle + 180;
        if (bulletsAvailable.TryTake() is { } twin) twin.ResetBullet(Position, Spread(backward));
        else CreateNResetBullet(backward);
    }

    void CreateNResetBullet(float angle)
    {
        SpawnBullet(1);
        bulletsAvailable.Take().ResetBullet(Position, Spread(angle));
    }

    /// <summary>Adds bullets to the pool, switched off and so free. The pool only grows.</summary>
    void SpawnBullet(int count) => bulletsAvailable.Grow(count);

    float Spread(float angle) => angle + Dice.Rules.Real(-kind.bulletSpread, kind.bulletSpread);
}
