namespace Marrowclatch.Game;

/// <summary>The pause menu. It also brings time back after anything else has stopped it.</summary>
public sealed partial class Pause(Entity pauseBox, Image darkBackground, Image infoBackground) : Component
{
    const float FadeSpeed = 5;
    const float FadedAlpha = 139f / 255;

    /// <summary>The press that opened the box must be over before Escape may close it.</summary>
    const int FramesBeforeEscape = 2;

    public static bool gameIsPaused;

    readonly SlidingPanel escapeBox = new(pauseBox, upPos: new(0, -85), downPos: new(0, -1085));
    int delay;

    static Menu menuAccess => Menu.sharedMenuAccess;

    static bool PlayerHasTheFloor => Upgrade.upgradesActive == 0 && !DodgeTutorial.inProgress;

    Character player => field ??= Character.instance;

    Stats stats => field ??= Stats.instance;

    /// <summary>Opens or closes the pause, as <see cref="gameIsPaused"/> says.</summary>
    public void PauseGame()
    {
        if (!PlayerHasTheFloor) return;

        menuAccess.SetAudioPaused(gameIsPaused);
        if (!gameIsPaused)
        {
            // Or the touch button would stay locked out for the rest of the run.
            menuAccess.controllerSupportNav.ReEnableInteractibles();
            return;
        }

        menuAccess.pauseGame = true;
        escapeBox.Show();
        darkBackground.Entity.On = true;
        Clock.TimeScale = 0;
        Log.Info("opened A Menu");
        menuAccess.ReleaseNavigation();
    }

    public void Back()
    {
        gameIsPaused = false;
        PauseGame();
    }

    public void MobileXButton() => Toggle();

    /// <summary>Leaves the run for the damage report. Time stays stopped, and the backdrop dark.</summary>
    public void InGameExit()
    {
        if (!gameIsPaused) return;

        pauseBox.On = false;
        Log.Info("opened A Menu");
        menuAccess.menusToEscape.Remove(pauseBox);
        Stats.GrantAchievements();
        AugmentStatShowController.instance.slideIn = false;
        stats.DamageReport();
    }

    protected override void OnFrame()
    {
        if (gameIsPaused) KeepOpen();
        else KeepClosed();

        MoveInfoBook();
        CheckPause();
    }

    static void Fade(Image backdrop, float target, float seconds) =>
        backdrop.Alpha = backdrop.Alpha.Toward(target, FadeSpeed * seconds);

    void KeepOpen()
    {
        // The curtain that opens on a run starts time when it is done.
        Clock.TimeScale = 0;
        Fade(darkBackground, FadedAlpha, Clock.RealFrameTime);
        if (!pauseBox.On) return;

        delay = escapeBox.IsUp ? 0 : delay + 1;
        if (delay == FramesBeforeEscape) menuAccess.EnterPanel(pauseBox, PauseGame);

        escapeBox.Raise();
    }

    void KeepClosed()
    {
        RestoreTime();
        if (!darkBackground.Entity.On) return;

        delay = 0;
        escapeBox.Lower(Clock.FrameTime);
        Fade(darkBackground, 0, Clock.FrameTime);
        darkBackground.Entity.On = pauseBox.On;
    }

    void CheckPause()
    {
        var pressed = Input.WentDown(Key.Escape) || player.controls.Gameplay.Pause.WentDown;
        if (pressed && menuAccess.menusToEscape.Count == 0) Toggle();
    }

    void Toggle()
    {
        var runIsOver = player.health <= 0 || stats.damageReportObject.On;
        var isBusy = !PlayerHasTheFloor || Character.currentlyRunningLevelupPushback || World.Tagged(Tags.BugBox) is not null;
        if (runIsOver || isBusy) return;

        gameIsPaused = !gameIsPaused;
        PauseGame();
    }
}
