namespace Marrowclatch.Playtest;

/// <summary>The curtain on its way into a run, and the aiming cursor once there.</summary>
sealed class TransitionShots : Shots
{
    public void IntoARun()
    {
        var menu = TheMenu;
        Seconds(1);
        menu.currentName = Menu.MapNames[0];
        menu.LoadLevel();
        Seconds(0.25f);
        Snap("covering");

        WaitUntil(() => !menu.InMenuScene);
        Seconds(0.25f);
        Snap("revealing");

        Seconds(0.5f);
        PointAt(new Vector2(400, 200));
        Snap("aiming");
    }
}
