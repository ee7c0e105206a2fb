namespace Marrowclatch.Game;

// The clip. One clock refills the icons and frees the trigger, so that the two always agree.
public sealed partial class Gun
{
    const float ShortestReload = 0.01f;
    const float ReloadVolumeOffset = 1;

    public int ammo = kind.maxAmmo, maxAmmo = kind.maxAmmo;

    /// <summary>Seconds for a reload, before the augments.</summary>
    public float reloadSpeed = kind.reloadSpeed;

    /// <summary>Seconds since the running reload began.</summary>
    float reloadTime;

    /// <summary>A reload is running, and the gun cannot fire.</summary>
    public bool reload { get; private set; }

    /// <summary>Shows the clip at its new size. The new places stay empty until the next reload.</summary>
    public void AdjustBullets() => gunAmmoUI.LayOut(maxAmmo);

    void Reload()
    {
        (ammo, reload) = (maxAmmo, true);
        menuAccess.PlayEffect(kind.reloadSound, ReloadVolumeOffset);
        look.ShowReload();
        gunAmmoUI.ShowReload();
    }

    void GoOnReloading()
    {
        reloadTime += Clock.FrameTime;
        var length = MathF.Max(ShortestReload, reloadSpeed + Augments.instance.gunReloadSpeedAmount);
        if (reloadTime >= length)
        {
            (reload, reloadTime) = (false, 0);
            gunAmmoUI.Refill(ammo);
        }
        else if (kind.feed != Feed.Magazine)
        {
            gunAmmoUI.Refill(Maths.Floor(ammo * reloadTime / length));
        }
    }
}
