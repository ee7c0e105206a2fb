/*
 * Gives the combat tests a quiet field: the constructor starts a run, stops the spawner, takes
 * away the fly swatter and switches off the bugs already there. Derived tests then place bugs with
 * Bug, hit them with Strike and reuse them with Revive.
 */
namespace Marrowclatch.Tests;

/// <summary>Single bugs on an empty field, beside a player who has no weapon and no luck.</summary>
public abstract class BugTest : GameTest
{
    protected static readonly Vector2 Far = new(12, 0);

    protected BugTest()
    {
        StartRun();
        Spawner.instance.Enabled = false;
        Upgrade.instance[WeaponKey.flySwatter].owned = false;
        foreach (var bug in World.FindAll<Enemy>()) bug.Entity.On = false;
        Character.instance.luck = -1;
        Frames(2);
    }

    protected static Enemy Bug(string kind, Vector2 fromPlayer, bool elite = false)
    {
        // Spawned switched off, so that elite status is settled before the bug's first live frame.
        var bug = Bestiary.Kinds[kind].Template.SpawnIn(null, on: false).Need<Enemy>();
        if (elite) bug.MakeElite();
        Revive(bug, fromPlayer);
        return bug;
    }

    protected static void Revive(Enemy bug, Vector2 fromPlayer)
    {
        // The restart comes before switching on, so the bug wakes at its new place.
        bug.RestartEnemy(Character.instance.Position + fromPlayer);
        bug.Entity.On = true;
    }

    /// <summary>A weapon's hit box laid over the bug.</summary>
    protected static Entity Strike(Enemy bug, WeaponName id, Component? carrying = null)
    {
        var weapon = new Entity("Weapon") { Position = bug.Position };
        weapon.Hurts(id, new CircleCollider { Radius = 2 });
        if (carrying is not null) weapon.Add(carrying).Enabled = false;
        return weapon;
    }
}
