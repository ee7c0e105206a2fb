namespace Marrowclatch.Game;

/// <summary>The one object that outlives every scene, and the holder of the game-wide state.</summary>
public sealed partial class Menu : Component
{
    const int MenuSceneNumber = 0;
    const int FrameRate = 60;

    /// <summary>Played by touch.</summary>
    public bool Mobile;

    /// <summary>Without a storefront, the game grants its achievements itself.</summary>
    public bool NonSteam = !Storefront.IsInitialised;

    /// <summary>Maps are loaded behind the transition overlay.</summary>
    public bool Transitions = true;

    /// <summary>The live menu object. It is made once, before the first scene.</summary>
    public static Menu sharedMenuAccess { get; private set; } = null!;

    /// <summary>The entity of the live menu object, if the game has started.</summary>
    public static Entity? instance => sharedMenuAccess.OrNull()?.Entity;

    /// <summary>The spawner and the swarms take their bugs from pools. It is never switched off.</summary>
    public static readonly bool NewEnemySpawning = true;

    /// <summary>The loaded scene: 0 for the menu, 1 to 3 for a map.</summary>
    public int sceneNumber => Scenes.Current;

    public int currentMaplevel => sceneNumber;

    public bool InMenuScene => sceneNumber == MenuSceneNumber;

    /// <summary>The root of the loaded scene's interface.</summary>
    public Entity? canvas => World.Tagged("canvas");

    protected override bool GoesFirst => true;

    protected override void OnCreate()
    {
        sharedMenuAccess = this;
        Entity.OutlivesScenes = true;
        Display.TargetFrameRate = FrameRate;
        Host.Quitting += SaveNow;
        controls.Gameplay.ControllerActive.Performed += _ => ControllerInUse = true;
        ClearWhatOutlivesARun();
        if (!Mobile) SpawnCursor();
        if (Transitions) transitionScr = MenuObject.transitionOb.SpawnIn(null).Need<TransitionOverlay>();
    }

    protected override void OnSwitchOn() => controls.Enable();

    protected override void OnSwitchOff() => controls.Disable();

    protected override void OnStart()
    {
        prevMousePos = Input.Pointer;
        EnterMenuScene();
    }

    protected override void OnFrame()
    {
        CursorStuff();
        try
        {
            FakeUpdate();
        }
        catch (Exception exception)
        {
            Log.Error($"Main Menu Update Exception: {exception}");
            Log.Info($"exception source: {exception.Source}");
            Log.Info($"exception stacktrace: {exception.StackTrace}");
            Log.Error("Error has occured in Menu.Update");
        }

        NoteScreenShakeChange();
        KeyChecks();
        prevMousePos = Input.Pointer;
        SoundFrameAdds();
    }

    protected override void OnStep()
    {
        if (InMenuScene) MenuSceneStep();
        EnablerWeapons();
    }

    protected override void OnLateFrame()
    {
        SetCursorPos();
        SoundPlayChecks();
        SaveIfSettled();
    }

    protected override void OnSceneLoaded(int scene)
    {
        if (saveDue) SaveNow();
        currentName = "";
        versionTextSet = false;
        ClearEscapeStack();
        ClearWhatOutlivesARun();

        // The drawer went with its scene.
        pickerUp = false;
        Cancel(Mover);
        if (InMenuScene) ReturnToMenuScene();
        else EnterMapScene();
    }

    protected override void OnDestroy()
    {
        if (saveDue) SaveNow();
    }

    /// <summary>A run can end while paused or with cards up, and must not lock the next one or mute the menu.</summary>
    /// <remarks>Every static flag that holds a run up is cleared here.</remarks>
    void ClearWhatOutlivesARun()
    {
        Upgrade.upgradesActive = 0;
        Pause.gameIsPaused = BugBox.BugBoxActive = false;
        Character.currentlyRunningLevelupPushback = false;
        DodgeTutorial.inProgress = false;
        SetAudioPaused(false);
        footStepNoise.Stop();
    }
}
