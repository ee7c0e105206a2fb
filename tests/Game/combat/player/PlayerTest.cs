namespace Marrowclatch.Tests;

/// <summary>A run in which the player is alone and unarmed, on open ground.</summary>
public abstract class PlayerTest : GameTest
{
    protected static Character Player => Character.instance;

    protected static void StartAlone(int character = 0, bool withTutorial = false)
    {
        TheMenu.characterselected = character;
        StartRun(withTutorial: withTutorial);
        Spawner.instance.Enabled = false;
        foreach (var enemy in World.FindAll<Enemy>()) enemy.Entity.On = false;
        foreach (var weapon in Player.Entity.GetAllBelow<WeaponController>(includeInactive: true)) weapon.Enabled = false;
        foreach (var collider in World.FindAll<Collider>()) collider.Enabled &= collider.Entity.Layer != Layers.Scenery;
        Seconds(0.25f);
    }

    /// <summary>A bug that cannot be killed by accident.</summary>
    protected static Enemy BugAt(Vector2 offset)
    {
        var bug = Bestiary.Kinds["bug_ladybird"].Template.Spawn(Player.Position + offset).Need<Enemy>();
        bug.health = 1000;
        return bug;
    }

    protected static void Roll()
    {
        InputFeed.Set(Key.W, true);
        Press(Key.Space);
        InputFeed.Set(Key.W, false);
    }

    /// <summary>The health that a hit of this size costs.</summary>
    protected static float Hit(int damage, bool ignoreHitEnable = false)
    {
        var before = Player.health;
        Player.DecreaseHealth(damage, null, ignoreHitEnable);
        return before - Player.health;
    }
}
