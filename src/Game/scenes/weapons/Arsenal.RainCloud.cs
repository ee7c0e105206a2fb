/*
 * Builds a cloud and its raindrops as separate templates, both given to RainCloudControl. The
 * cloud is only a picture; the drops do the hurting.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template RainSplash = Dressing.OneShot("weapon_rainCloud_splash", fps: 18);

    static readonly Template Raindrop = new("Raindrop", root =>
    {
        root.Hurts(WeaponName.Raindrop, new CircleCollider { Radius = 0.2f });
        root.Add(new StraightShot(root.ShowAny("weapon_rainCloud_drop", DrawLayer.Effects), RainSplash));
    });

    static readonly Template RainCloud = new("Rain Cloud", root =>
    {
        var cloud = root.Animate("weapon_rainCloud", DrawLayer.Effects, fps: 5);
        (cloud.Order, cloud.Color) = (3, Color.Grey(1, 0.9f));
        root.Add(new Animator(CloudGathering));
    });

    /// <summary>
    /// The cloud swells from a fifth of its size to 1.15 at 0.12 seconds, then settles at 1.
    /// </summary>
    static AnimationGraph CloudGathering =>
        field ??= new(new Animation("Gather", 0.2f).Scale((0, 0.2f), (0.12f, 1.15f), (0.2f, 1)));

    static void BuildRainCloud(Entity weapon) => weapon.Add(new RainCloudControl(RainCloud, Raindrop));
}
