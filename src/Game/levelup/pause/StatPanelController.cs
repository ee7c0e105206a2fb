namespace Marrowclatch.Game;

/// <summary>The panel at the left edge: in view with the info key or the pause, and peeking out beside the cards.</summary>
public sealed partial class StatPanelController : Component
{
    public const float ShownX = 493, PeekingX = -279, AwayX = -535;

    const float moveSpeed = 4200;
    const float LeavingSpeed = 2 * moveSpeed;
    const float PeekingSpeed = 1.5f * moveSpeed;

    /// <summary>A press this soon after the cards appear was meant for the run.</summary>
    const float TabDelay = 0.2f;

    /// <summary>The tab has opened the panel on the card screen.</summary>
    bool clicked;

    public static StatPanelController instance => World.Need<StatPanelController>();

    public required UiRect panelTransform { get; init; }

    /// <summary>The tab, which only the card screen shows.</summary>
    public required Button hidableButton { get; init; }

    Entity panelOb => panelTransform.Entity;

    Entity trueParent => field ??= Entity.Parent!;

    bool parentSwapped => trueParent != Entity.Parent;

    Character characterAccess => field ??= Character.instance;

    public void OpenClosePanel()
    {
        if (Upgrade.instance.waitTimer <= TabDelay) return;

        clicked = !clicked;
    }

    protected override void OnFrame()
    {
        var isStopped = Clock.TimeScale == 0;
        if (isStopped && Pause.gameIsPaused) FollowPause();
        else if (isStopped && Upgrade.upgradesActive > 0) FollowCards();
        else FollowInfoKey(isStopped ? Clock.RealFrameTime : Clock.FrameTime);
    }

    void FollowInfoKey(float seconds)
    {
        var showInfo = characterAccess.controls.Gameplay.ShowInfo;
        if (showInfo.Held || showInfo.WentUp) AugmentStatShowController.instance.slideIn = showInfo.Held;
        if (!showInfo.Held)
        {
            SendBackOffscreen();
            return;
        }

        Show();
        DrawOnTop();
        MoveToward(ShownX, moveSpeed * seconds);
    }

    void FollowPause()
    {
        hidableButton.Entity.On = false;
        Show();
        if (Stats.instance.damageReportObject.On) MoveToward(AwayX, LeavingSpeed * Clock.RealFrameTime);
        else MoveToward(ShownX, moveSpeed * Clock.RealFrameTime);
    }

    void FollowCards()
    {
        hidableButton.Entity.On = true;
        Show();
        if (!parentSwapped) SwapParent();
        if (clicked) DrawOnTop();
        MoveToward(clicked ? ShownX : PeekingX, (clicked ? moveSpeed : PeekingSpeed) * Clock.RealFrameTime);
        hidableButton.Entity.NeedChild("Arrow").LocalRotation = clicked ? 180 : 0;
    }

    /// <summary>The tab is left as the last stop of time set it: the pause takes it away, the cards bring it back.</summary>
    void Show()
    {
        if (panelOb.On) return;

        CheckForDetails();
        panelOb.On = true;
    }

    void SendBackOffscreen()
    {
        if (!panelOb.On) return;

        if (parentSwapped) SwapParent();
        MoveToward(AwayX, LeavingSpeed * Clock.RealFrameTime);
        if (!panelTransform.AnchoredPosition.IsAt(new Vector2(AwayX, 0))) return;

        EnableTextBouncers(false);
        panelOb.On = clicked = false;
    }

    /// <summary>The card screen covers all of the HUD, so the panel steps out of that for a while.</summary>
    void SwapParent() => Entity.SetParent(parentSwapped ? trueParent : trueParent.Parent);

    void DrawOnTop()
    {
        if (Entity.Parent!.Children[^1] != Entity) Entity.BringToFront();
    }

    void MoveToward(float x, float distance) =>
        panelTransform.AnchoredPosition = panelTransform.AnchoredPosition.Toward(new Vector2(x, 0), distance);
}
