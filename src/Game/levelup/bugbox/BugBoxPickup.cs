namespace Marrowclatch.Game;

/// <summary>The box that a boss drops. An arrow leads to it, and walking into it opens the machine.</summary>
public sealed class BugBoxPickup : Component
{
    static bool GameIsHeld => DodgeTutorial.inProgress || Character.currentlyRunningLevelupPushback || Upgrade.upgradesActive > 0
        || Pause.gameIsPaused || BugBox.BugBoxActive;

    protected override void OnStart() => DamageNpointer.instance.pointList.Add(Entity);

    protected override void OnTouch(in Contact contact)
    {
        if (contact.Other.Entity.Tag == Tags.Player && !GameIsHeld) Pickup();
    }

    static void CreateBugBoxObject() => BugBoxArt.Machine.SpawnIn(Menu.sharedMenuAccess.canvas).Need<BugBox>().Startup();

    void Pickup()
    {
        CreateBugBoxObject();
        DamageNpointer.instance.EndPointer(Entity);
        Entity.On = false;
        Entity.Destroy();
    }
}
