/*
 * Turns hits, walking, bites, shots, reloads and axe volleys into numbers that can be compared
 * before and after an augment is taken. Gauges that need a target run through WithBug, which
 * brings in a fresh tough bug, seeds the dice and switches the bug off afterwards. The others act
 * on the player or a weapon directly.
 */
namespace Marrowclatch.Tests;

/// <summary>Measures the player by playing. Each gauge leaves the run as it found it.</summary>
public abstract class GaugeTest : AugmentTest
{
    protected static float Hit(bool melee) => WithBug(bug => bug.DealDamage(1000, melee));

    protected static float CriticalHits() =>
        WithBug(bug => Enumerable.Range(0, 300).Count(_ => bug.DealDamage(1000, meleeType: false) > 1700));

    protected static float FullHealth()
    {
        Player.Heal(1000);
        return Player.health;
    }

    /// <summary>Two seconds on foot, hurt.</summary>
    protected static (float Distance, float Healed) Walk()
    {
        var start = Player.Position;
        InputFeed.Set(Key.D, true);
        Seconds(0.5f);
        // The first half second is left out, so getting under way does not shorten the distance.
        var from = Player.Position;
        // Starting from 1 leaves room for the healing to show, and it is taken off again in the
        // result.
        Player.health = 1;
        Seconds(2);
        var walked = (Player.Position.DistanceTo(from), Player.health - 1);
        InputFeed.Set(Key.D, false);
        Seconds(0.5f);
        Player.Position = start;
        Seconds(1);
        return walked;
    }

    protected static (float Taken, float Returned) Bites() => WithBug(bug =>
    {
        var taken = 0f;
        for (var i = 0; i < 100; i++)
        {
            // Refilling before each bite keeps the player alive through all hundred and lets each
            // loss be measured by itself.
            Player.health = Player.maxHealth;
            Player.DecreaseHealth(10, null, ignoreHitEnable: true);
            taken += Player.maxHealth - Player.health;
        }
        return (taken, BugHealth - bug.health);
    });

    protected static (float Damage, float Size, int Bullets) Shot() => WithBug(bug =>
    {
        InputFeed.MovePointer(Camera.WorldToCanvas(bug.Position));
        Seconds(1);
        InputFeed.Set(MouseButton.Left, true);
        WaitUntil(() => World.Find<Bullet>() is not null);
        InputFeed.Set(MouseButton.Left, false);
        // Size and count must be read while the bullets fly, but the damage only once they are
        // gone.
        var (size, bullets) = (World.Find<Bullet>()!.Entity.LocalScale.X, World.FindAll<Bullet>().Count);
        WaitUntil(() => World.Find<Bullet>() is null);
        return (BugHealth - bug.health, size, bullets);
    });

    protected static float ReloadTime()
    {
        Press(Key.R);
        var start = Clock.Now;
        WaitUntil(() => !Gun.instance.reload);
        return Clock.Now - start;
    }

    /// <summary>The axe stands for every weapon.</summary>
    protected static (float Period, int Count, float Size) Volley()
    {
        Upgrade.instance.Give(WeaponKey.axe, 0);
        // The first volley only marks the start of the period; count and size come from the
        // second.
        var (first, second) = (NextVolley(), NextVolley());
        Upgrade.instance[WeaponKey.axe].owned = false;
        return (second.At - first.At, second.Count, second.Size);

        static (float At, int Count, float Size) NextVolley()
        {
            WaitUntil(() => World.Find<Axe>() is not null);
            var (at, size) = (Clock.Now, World.Find<Axe>()!.Entity.LocalScale.Y);
            // Half a second lets the rest of the volley appear. The axes are then destroyed, so
            // that the next search can only find a new volley.
            Seconds(0.5f);
            var axes = World.FindAll<Axe>().ToList();
            axes.ForEach(axe => axe.Entity.Destroy());
            Frames();
            return (at, axes.Count, size);
        }
    }

    /// <summary>
    /// Seeding before every gauge gives the readings with and without an augment the same rolls to
    /// start from.
    /// </summary>
    static T WithBug<T>(Func<Enemy, T> gauge)
    {
        var bug = BugAt(2.5f);

        // This seed's first roll is no critical hit.
        Dice.Seed(1);
        var reading = gauge(bug);
        bug.Entity.On = false;
        return reading;
    }
}
