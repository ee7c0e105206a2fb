namespace Marrowclatch.Game;

/// <summary>A weapon whose damage the bug reads.</summary>
public sealed class RainCloudControl : WeaponController
{
    public int damage;

    public static RainCloudControl instance => World.Need<RainCloudControl>();
}
