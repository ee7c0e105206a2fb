namespace Marrowclatch.Game;

/// <summary>A weapon whose damage the bug reads.</summary>
public sealed class MistControl : WeaponController
{
    public int damage;

    public static MistControl instance => World.Need<MistControl>();
}
