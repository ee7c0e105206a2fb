namespace Marrowclatch.Game;

/// <summary>Turns bugs against their kind.</summary>
public sealed class CorruptingWandController : WeaponController
{
    /// <summary>The bugs that a converted bug has claimed.</summary>
    public readonly HashSet<Enemy> targetEnemies = [];
    public float hitConversionPercent;

    public void ConvertEnemy(Enemy enemy) { }
}
