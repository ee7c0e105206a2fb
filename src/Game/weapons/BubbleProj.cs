/*
 * Carries a bubble's direct damage and the strength, length and rate of its poison.
 */
namespace Marrowclatch.Game;

/// <summary>A poison bubble.</summary>
public sealed class BubbleProj : Component
{
    public int damage, poisonTickDamage;
    public float poisonDuration, poisonTickRate;
}
