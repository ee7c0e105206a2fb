/*
 * Holds the gun's damage, and looks the gun up in the world.
 */
namespace Marrowclatch.Game;

/// <summary>The player's gun.</summary>
public sealed class Gun : Component
{
    public float damage;

    public static Gun instance => World.Need<Gun>();
}
