/*
 * Keeps one Stat for each member of Variables and works out its value as a base plus a share of an
 * augment total. CheckValues stores the shares, so the getters go by the last refresh and not by
 * the total of the moment. OnStep refreshes often at first and then about every five seconds, so a
 * changed total can take that long to reach a weapon.
 */
namespace Marrowclatch.Game;

/// <summary>The stats that a weapon's level can set.</summary>
public enum Variables { NotSet, Damage, Cooldown, Projectile, Speed, TickDuration, TickRate, TickDamage, Size, Lifetime }

/// <summary>A weapon's stats at its level: each a base value plus a share of one augment total.</summary>
public sealed class WeaponsVariableHolder : Component
{
    const float CheckTime = 5;
    const float StartPhase = CheckTime / 3;
    const float StartCheckTime = 0.04f;

    /// <summary>
    /// HolderIsReady in WeaponController returns false until this is true.
    /// </summary>
    public bool readyToGo;
    public Augments? passbackOb;

    /// <summary>
    /// Indexed by the enum's number, which holds only while Variables counts up from 0 without
    /// gaps.
    /// </summary>
    readonly Stat[] stats = [.. Enum.GetValues<Variables>().Select(_ => new Stat())];
    bool start = true;
    float timer;
    float secondTimer;

    public Stat this[Variables variable] => stats[(int)variable];

    public float GetCooldown() => this[Variables.Cooldown].Value;

    /// <summary>
    /// A share counts only once the sum reaches the next whole number: 2 plus 0.9 is still 2.
    /// </summary>
    public int GetProjectile() => Maths.Floor(this[Variables.Projectile].Value);

    public int GetDamage() => Maths.Floor(this[Variables.Damage].Value);

    public float GetSpeed() => this[Variables.Speed].Value;

    public float GetTickDuration() => this[Variables.TickDuration].Value;

    public float GetTickRate() => this[Variables.TickRate].Value;

    public int GetTickDamage() => Maths.Floor(this[Variables.TickDamage].Value);

    /// <summary>
    /// LevelSize multiplies by this, so a size left at 0 must count as 1 or the product would be 0.
    /// </summary>
    public float GetSize() => MathF.Max(1, this[Variables.Size].Value);

    public float GetLifetime() => this[Variables.Lifetime].Value;

    public void CheckValues()
    {
        foreach (var stat in stats)
        {
            // With a scalePerc of 0.01, a total of 50 gives 0.5. Without augments the share is 0,
            // which leaves Value at its base.
            stat.valueScale = stat.Scales && passbackOb is not null ? stat.scalePerc * passbackOb.Total(stat.scale) : 0;
        }
    }

    protected override void OnStart() => CheckValues();

    protected override void OnStep()
    {
        timer += Clock.FrameTime;
        if (start)
        {
            secondTimer += Clock.FrameTime;
            if (secondTimer >= StartCheckTime)
            {
                secondTimer = 0;
                CheckValues();
            }
            // Resetting the timer makes the first slow refresh wait a full CheckTime from here.
            if (timer > StartPhase) (start, timer) = (false, 0);
        }
        else if (timer > CheckTime)
        {
            timer = 0;
            CheckValues();
        }
    }

    public sealed class Stat
    {
        public float set;
        public Augments.AugmentStatTypes scale;
        public float scalePerc = 0.01f;

        /// <summary>The share as of the last refresh.</summary>
        public float valueScale = 1;

        public bool Scales => scale != Augments.AugmentStatTypes.empty;

        public float Value => Scales ? set + valueScale : set;
    }
}
