namespace Marrowclatch.Tests;

/// <summary>A run in which nothing is hurt but by augments, and no hit is critical.</summary>
public abstract class AugmentTest : GameTest
{
    protected const float BugHealth = 100_000;

    protected AugmentTest() => StartQuietRun();

    protected static Augments Totals => Augments.instance;

    protected static Character Player => Character.instance;

    protected static void StartQuietRun()
    {
        StartRun();
        Spawner.instance.FixedAmount = 0;
        Upgrade.instance[WeaponKey.flySwatter].owned = false;
        foreach (var bug in World.FindAll<Enemy>()) bug.Entity.On = false;
        Frames(2);
        Player.luck = -0.0001f;
    }

    protected static void Take(params string[] names)
    {
        foreach (var name in names) Totals.Take(AugmentTileData.Named(name));
        Frames(2);
    }

    /// <summary>A very tough bug that stands still, so far from the player.</summary>
    protected static Enemy BugAt(float x, float y = 0)
    {
        var bug = Spawner.instance.SpawnSingle(Bestiary.Kinds["bug_beetle"]);
        bug.RestartEnemy(Player.Position + new Vector2(x, y));
        Frames();
        (bug.Position, bug.health, bug.speed, bug.originalSpeed) = (Player.Position + new Vector2(x, y), BugHealth, 0, 0);
        Frames(3);
        return bug;
    }
}
