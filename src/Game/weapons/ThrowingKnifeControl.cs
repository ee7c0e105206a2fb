namespace Marrowclatch.Game;

/// <summary>A weapon whose damage the bug reads.</summary>
public sealed class ThrowingKnifeControl : WeaponController
{
    public int damage;

    public static ThrowingKnifeControl instance => World.Need<ThrowingKnifeControl>();
}
