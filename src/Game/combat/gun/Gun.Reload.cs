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

    /// <summary>Fills the clip at once; its icons follow as the reload runs. Asked for again, it goes on from where it is.</summary>
    public void Reload()
    {
        (ammo, reload) = (maxAmmo, true);
        menuAccess.PlayEffect(kind.reloadSound, ReloadVolumeOffset);
        look.ShowReload();
        gunAmmoUI.R_Pick();
    }

    /// <summary>Refills the icons while the reload runs, and frees the trigger when they are full.</summary>
    void ResetAmmo()
    {
        reloadTime += Clock.FrameTime;
        var length = MathF.Max(ShortestReload, reloadSpeed + Augments.instance.gunReloadSpeedAmount);
        if (reloadTime >= length)
        {
            (reload, reloadTime) = (false, 0);
            R_Clip();
        }
        else if (kind.feed != Feed.Magazine)
        {
            R_OverTime(reloadTime);
        }
    }

    /// <summary>Shows every round of the clip.</summary>
    void R_Clip() => gunAmmoUI.Refill(ammo);

    /// <summary>
    /// A cylinder, or a blade, shows its first round when its share of the plain reload time has passed, and the others
    /// evenly over what is left of the reload with the augment, so that the last comes as the trigger frees.
    /// </summary>
    void R_OverTime(float elapsed)
    {
        var first = reloadSpeed / maxAmmo;
        if (elapsed < first) return;

        var every = maxAmmo > 1 ? (Augments.instance.gunReloadSpeedAmount + reloadSpeed - first) / (maxAmmo - 1) : 0;
        if (every < 0) every = ShortestReload;
        var later = every > 0 ? Maths.Floor((elapsed - first) / every) : maxAmmo;
        gunAmmoUI.Refill(Math.Min(maxAmmo, 1 + later));
    }
}
