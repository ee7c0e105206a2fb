namespace Marrowclatch.Game;

/// <summary>The smack, each time its object is switched on.</summary>
public sealed class FlySwatSound : Component
{
    const float VolumeOffset = 0.25f;

    protected override void OnSwitchOn() => Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_flySwatter"), VolumeOffset);
}
