namespace Marrowclatch.Game;

/// <summary>Slows time and explains the roll, the first time that a player who has never rolled is surrounded.</summary>
public sealed partial class DodgeTutorial : Component
{
    const float CheckInterval = 0.5f;
    const float CrowdRadius = 3;
    const int DodgeCheckAmount = 5;
    const float SlowTime = 0.2f, Darkness = 0.7f;

    /// <summary>Where the gamepad's sentence leaves room for the picture of the button.</summary>
    const string ButtonGap = "                  ";

    /// <summary>Holds back level-ups, the pause and the bug box.</summary>
    public static bool inProgress;

    readonly List<Collider> nearby = [];
    Stage stage;
    float timer;

    enum Stage { Idle, Started, CheckForDodge, Ending }

    public required Entity textMover { get; init; }
    public required Entity controllerGraphic { get; init; }
    public required Label dodgeText { get; init; }
    public required SpriteRenderer darkBackgroundOb { get; init; }

    static Menu menu => Menu.sharedMenuAccess;
    Character character => field ??= Character.instance;

    float Alpha
    {
        get => darkBackgroundOb.Color.A;
        set => darkBackgroundOb.Color = darkBackgroundOb.Color.WithAlpha(value);
    }

    protected override void OnFrame()
    {
        // The end of a run stops time, and must keep it stopped.
        if (Stats.instance.dead) Finish();
        else if (stage == Stage.Ending) return;
        else if (menu.dodgeRolled) StopDodgeTutorialEarly();
        else if (stage == Stage.Idle) WatchCrowd();
        else if (stage == Stage.Started && Clock.TimeScale <= SlowTime && Alpha >= Darkness) stage = Stage.CheckForDodge;
    }

    protected override void OnLateFrame() => Position = character.Position;

    /// <summary>
    /// A roll, or the space bar that teaches it, ends the lesson in any stage, and before it has begun it is never shown.
    /// Waiting for the roll, that stage sees it as well, so the lesson leaves twice as fast.
    /// </summary>
    void StopDodgeTutorialEarly()
    {
        if (stage == Stage.Idle)
        {
            Finish();
            return;
        }

        var seenTwice = stage == Stage.CheckForDodge;
        StartEnding();
        if (seenTwice) StartEnding();
    }

    void WatchCrowd()
    {
        timer += Clock.FrameTime;
        if (timer < CheckInterval) return;

        timer = 0;
        var canRoll = character.dodgeTimer >= Character.DodgeRest && character.stamina >= character.dodgeStaminaCost;
        var timeIsTaken = Pause.gameIsPaused || BugBox.BugBoxActive || Upgrade.upgradesActive > 0;
        if (!canRoll || timeIsTaken || CountCloseEnemies() < DodgeCheckAmount) return;

        (stage, inProgress, darkBackgroundOb.Enabled) = (Stage.Started, true, true);
        Explain();
        StartComing();
    }

    int CountCloseEnemies()
    {
        Physics.Overlap(character.Position, CrowdRadius, nearby, Layers.Enemy);
        return nearby.Count(static collider => collider.Entity.Tag == Tags.Enemy);
    }

    void Explain()
    {
        var way = menu.ControllerInUse ? "tutorial_gamepad" : menu.Mobile ? "tutorial_touch" : "tutorial_keyboard";
        var ending = LanguageHandler.Translate(way);
        dodgeText.Text = $"{LanguageHandler.Translate("tutorial_dodge")} <br>{ending}";
        controllerGraphic.On = menu.ControllerInUse;
        if (ending.Split(ButtonGap) is not [var before, var after]) return;

        controllerGraphic.LocalPosition = controllerGraphic.LocalPosition with { X = (WidthOf(before) - WidthOf(after)) / 2 };

        float WidthOf(string text) => new TextLayout { Size = dodgeText.FontSize, Text = text }.PreferredSize().X;
    }

    /// <summary>Stops every step, wherever it stands: time is left as the rest of the run has it.</summary>
    void Finish()
    {
        Cancel();
        inProgress = textMover.On = Entity.On = false;
    }
}
