namespace Marrowclatch.Game;

/// <summary>Slows time and explains the roll, the first time that a player who has never rolled is surrounded.</summary>
public sealed class DodgeTutorial : Component
{
    const float CheckInterval = 0.5f;
    const float CrowdRadius = 3;
    const int DodgeCheckAmount = 5;
    const float SlowTime = 0.2f, Darkness = 0.7f;
    const float MoveSpeed = 1200;

    /// <summary>How much faster than it came the lesson leaves; twice that once it has been waiting for the roll.</summary>
    const float EndingPace = 3;

    /// <summary>The text follows the darkness by this many seconds, coming and going.</summary>
    const float TextDelay = 0.2f;

    /// <summary>Where the gamepad's sentence leaves room for the picture of the button.</summary>
    const string ButtonGap = "                  ";

    static readonly Vector2 TargetPos = new(0, 85);

    /// <summary>Holds back level-ups, the pause and the bug box.</summary>
    public static bool inProgress;

    readonly List<Collider> nearby = [];
    Stage stage;
    float timer, pace;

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
        if (Stats.instance.dead || (stage == Stage.Idle && menu.dodgeRolled)) Finish();
        else if (stage == Stage.Idle) WatchCrowd();
        else if (stage == Stage.Ending) Leave(Clock.RealFrameTime);
        else if (menu.dodgeRolled) (stage, timer, pace) = (Stage.Ending, 0, stage == Stage.Started ? EndingPace : 2 * EndingPace);
        else Arrive(Clock.RealFrameTime);
    }

    protected override void OnLateFrame() => Position = character.Position;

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

    void Arrive(float seconds)
    {
        Approach(Darkness, SlowTime, seconds);
        if (Alpha == Darkness && Clock.TimeScale == SlowTime) stage = Stage.CheckForDodge;
        textMover.On |= MoveText(TargetPos, seconds, MoveSpeed);
    }

    void Leave(float seconds)
    {
        Approach(alpha: 0, timeScale: 1, pace * seconds);
        MoveText(Vector2.Zero, seconds, pace * MoveSpeed);
        if (Alpha == 0 && Clock.TimeScale == 1 && textMover.LocalPosition == Vector2.Zero) Finish();
    }

    void Approach(float alpha, float timeScale, float step) =>
        (Alpha, Clock.TimeScale) = (Alpha.Toward(alpha, step), Clock.TimeScale.Toward(timeScale, step));

    /// <summary>False while the text still waits for its turn.</summary>
    bool MoveText(Vector2 target, float seconds, float speed)
    {
        timer += seconds;
        if (timer < TextDelay) return false;

        textMover.LocalPosition = textMover.LocalPosition.Toward(target, speed * seconds);
        return true;
    }

    void Finish() => inProgress = textMover.On = Entity.On = false;
}
