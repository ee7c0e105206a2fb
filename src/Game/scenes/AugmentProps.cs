/*
 * Turns root entities into banners, worms, shots, strikes and fires by adding a look first and
 * then, where one is needed, the component that drives it. The order matters where a component is
 * handed something the look created, as in the lightning strike. Effects without such a component
 * leave it to the end mode of their flipbook to put them away.
 */
namespace Marrowclatch.Game;

/// <summary>What the augments' effects put into the world.</summary>
public static class AugmentProps
{
    /// <summary>That of the ring in <c>fx_banner_ring</c>.</summary>
    const float BannerRadius = 3.5f;

    public static readonly Template Banner = new("Banner", root =>
    {
        // The zone layer meets the player, walking or rolling, but not the bugs, so bugs inside
        // the ring don't set off its trigger.
        root.Layer = Layers.Zone;
        root.Animate("fx_banner", DrawLayer.Actors, fps: 6).ShadowWidth = 0.7f;
        root.AddChild("Ring").Animate("fx_banner_ring", DrawLayer.Decals, fps: 3).Color = Color.White.WithAlpha(0.7f);
        root.Add(new CircleCollider { Radius = BannerRadius, IsTrigger = true });
        root.Add<BannerAugment>();
    });

    public static readonly Template Worm = new("Killer Worm", root =>
    {
        root.Animate("fx_worm", DrawLayer.Effects, fps: 12);
        root.Add<WormAugment>();
    });

    public static readonly Template Bite = Dressing.OneShot("fx_worm_bite", fps: 16);

    public static readonly Template HealShot = new("Heal Shot", root =>
    {
        root.Show("fx_heal_shot", DrawLayer.Effects);
        root.Add<HealNearbyAugment>();
    });

    public static readonly Template Lightning = new("Lightning Strike", root =>
    {
        root.Animate("fx_lightning", DrawLayer.Effects, fps: 18, FlipbookEnd.Hold);
        // Need finds the flipbook that Animate has just added, so this has to come second.
        root.Add(new LightningStrikeAugment(root.Need<Flipbook>()));
    });

    public static readonly Template Ignition = new("Ignite On Death", root =>
    {
        root.Hurts(WeaponName.IgniteOnDeath, new CircleCollider());
        root.Add<IgniteOnDeath>();
    });

    /// <summary>Drawn under the bugs and the player, whom a chain of fires would otherwise hide.</summary>
    public static readonly Template Flame = new("Ignite Flame", root =>
        root.Animate("fx_ignite", DrawLayer.Pickups, fps: 16, FlipbookEnd.SwitchOff));
}
