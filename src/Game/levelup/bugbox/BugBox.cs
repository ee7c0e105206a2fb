namespace Marrowclatch.Game;

/// <summary>The slot machine that a boss leaves behind. It holds time still, and so runs on real time.</summary>
public sealed partial class BugBox : Component
{
    const float ReelStagger = 0.2f;

    public static bool BugBoxActive;

    int spinCount;
    float spinTimer;

    /// <summary>The last reel has stopped.</summary>
    public bool arrived { get; private set; }

    public required Crank crank { get; init; }

    public required Reel[] slots { get; init; }

    public required BugBoxLights lights { get; init; }

    public required Entity grabText { get; init; }

    public required Entity pullText { get; init; }

    public required Entity luckText { get; init; }

    public required Button continueButton { get; init; }

    public required AudioSource ambience { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;

    static Button statButtonAccess => StatPanelController.instance.hidableButton;

    SlidingPanel slide => field ??= new(Entity, upPos: Vector2.Zero, downPos: new(0, -1500));

    /// <summary>Fills the reels and brings the machine up, or pays a consolation if there is nothing to win.</summary>
    public void Startup()
    {
        BugBoxActive = true;
        IconSelect();
        if (!SelectStuff()) return;

        Clock.TimeScale = 0;
        slide.Show();
        statButtonAccess.Interactable = false;
        menuAccess.RestrictNavigation(Entity);
        menuAccess.soundEffects.PlayOnce(Sounds.Get("bugbox_open"));
    }

    /// <summary>Pays the goop and the shells, and goes. The pause menu's ramp brings time back.</summary>
    public void turnOffDaMachine()
    {
        // One press of the pad both submits the button and is the dodge.
        if (!BugBoxActive) return;

        PayFillers();
        menuAccess.controllerSupportNav.ReEnableInteractibles();
        statButtonAccess.Interactable = true;
        BugBoxActive = Entity.On = false;
        Entity.Destroy();
    }

    protected override void OnFrame()
    {
        var dt = Clock.RealFrameTime;
        Clock.TimeScale = 0;
        slide.Raise();
        crank.Work();
        grabText.On = !crank.IsGrabbed;
        pullText.On = crank.IsBeingDragged;
        luckText.On = crank.IsPulled && !arrived;
        if (crank.IsPulled && !arrived) Spin(dt);
        MoveCards(dt);
        if (arrived && menuAccess.ControllerInUse && menuAccess.controls.Gameplay.Dodge.WentDown) turnOffDaMachine();
    }

    void Spin(float dt)
    {
        spinTimer += dt;
        if (spinCount == 0 || (spinCount < slots.Length && spinTimer > ReelStagger)) StartSpins();

        for (var i = 0; i < spinCount; i++)
        {
            if (slots[i].HasStopped) continue;

            slots[i].Spin(dt);
            if (!slots[i].HasStopped) continue;

            menuAccess.soundEffects.PlayOnce(Sounds.Get("bugbox_thud"));
            lights.Jolt();
        }

        if (slots[^1].HasStopped) Win();
    }

    void StartSpins()
    {
        if (spinCount == 0)
        {
            ambience.Play(Sounds.Get("bugbox_reels"));
            lights.Feel(BugBoxMood.Dizzy);
        }

        Log.Info($"slotsIcon{spinCount + 1}");
        spinTimer = 0;
        spinCount++;
    }

    void Win()
    {
        arrived = true;
        ambience.Stop();
        menuAccess.soundEffects.PlayOnce(Sounds.Get("bugbox_win"));
        lights.Feel(BugBoxMood.Overjoyed);
        continueButton.Entity.On = true;
        continueButton.Select();
        ApplyResults();
    }
}
