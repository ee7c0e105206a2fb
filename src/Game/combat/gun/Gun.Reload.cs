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
            R_OverTime(reloadTime / length);
        }
    }

    /// <summary>Shows every round of the clip.</summary>
    void R_Clip() => gunAmmoUI.Refill(ammo);

    /// <summary>A cylinder, or a blade, shows its rounds one after another over the reload.</summary>
    void R_OverTime(float share) => gunAmmoUI.Refill(Maths.Floor(ammo * share));
}
