namespace Marrowclatch.Playtest;

/// <summary>The curtain on its way into a run, and the aiming cursor once there.</summary>
sealed class TransitionShots : Shots
{
    public void IntoARun()
    {
        var menu = Menu.sharedMenuAccess;
        Wait(1);
        menu.currentName = Menu.MapNames[0];
        menu.LoadLevel();
        Wait(0.25f);
        Snap("covering");

        WaitUntil(() => !menu.InMenuScene);
        Wait(0.25f);
        Snap("revealing");

        Wait(0.5f);
        Point(new Vector2(400, 200));
        Snap("aiming");
    }
}
