/*
 * Gives a bug its elite life and takes it back. MakeElite picks fire or ice evenly, hangs an
 * effect on the bug and uses the effect's bar as bossHealthbar; FitEliteEffect then hands that
 * effect the bug's damage and health. ReleaseEliteEffect lets the effect outlive the bug, while
 * ResetEliteStats destroys one that is still attached.
 */
namespace Marrowclatch.Game;

public sealed partial class Enemy
{
    const float EliteScale = 1.5f;
    /// <summary>
    /// A kind with 2 health gives 14, which is raised to 15; one with 3 gives 21.
    /// </summary>
    const int EliteHealthFactor = 7, LeastEliteHealth = 15;
    /// <summary>
    /// Kind damage of 5 doubles to 10 and is raised to 15; 20 doubles to 40 and is held at 30.
    /// </summary>
    const int EliteDamageFactor = 2, LeastEliteDamage = 15, MostEliteDamage = 30;

    static readonly Color FireColor = new(1, 0.52f, 0.027f);
    static readonly Color IceColor = new(0.46f, 0.937f, 1);

    public bool elite, e_fire, e_ice;

    /// <summary>The bar of a boss, or of an elite for this life.</summary>
    public WorldBar? bossHealthbar;

    Color overrideEliteColor;
    EliteHandler? spawnedEliteEffector;

    /// <summary>Makes the coming life an elite's; call it before <see cref="RestartEnemy"/>.</summary>
    public void MakeElite()
    {
        elite = true;
        e_fire = Dice.Rules.Chance(0.5f);
        e_ice = !e_fire;
        overrideEliteColor = e_fire ? FireColor : IceColor;

        spawnedEliteEffector = Bestiary.EliteEffect.SpawnIn(Entity).Need<EliteHandler>();
        spawnedEliteEffector.SetElement(e_fire, overrideEliteColor);
        bossHealthbar = spawnedEliteEffector.healthbarRef;
        Log.Info($"create Elite Enemy, with color of: , ice={e_ice}, fire={e_fire}");
    }

    public void ResetEliteStats()
    {
        elite = e_fire = e_ice = false;
        spawnedEliteEffector?.Entity.Destroy();
        (spawnedEliteEffector, bossHealthbar) = (null, null);
    }

    (float Health, int Damage) EliteStrength() => (
        MathF.Max(LeastEliteHealth, EliteHealthFactor * kind.health),
        Math.Clamp(EliteDamageFactor * kind.damage, LeastEliteDamage, MostEliteDamage));

    void FitEliteEffect()
    {
        if (spawnedEliteEffector is not { } effect)
        {
            Log.Error("This enemy is maybe supposed to be an elite.");
            return;
        }

        effect.Entity.LocalScale = new Vector2(1 / EliteScale);
        // Damage and health are read as they stand, so both must hold the elite's values before
        // this call.
        effect.damage = damage;
        effect.healthbarRef.Fill(health);
    }

    /// <summary>The effect stays where the elite died, and explodes.</summary>
    void ReleaseEliteEffect()
    {
        if (spawnedEliteEffector is { } effect)
        {
            effect.Entity.SetParent(null);
            (effect.Entity.LocalScale, effect.Entity.Rotation) = (Vector2.One, 0);
            effect.Enabled = true;
        }
        // Forgotten before the reset, or ResetEliteStats would destroy the effect that was just
        // set free.
        spawnedEliteEffector = null;
        ResetEliteStats();
    }
}
