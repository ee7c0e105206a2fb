namespace Marrowclatch.Game;

/// <summary>The control hints that slide in for a few seconds in the first run after the program starts.</summary>
public sealed class ControlPopup(Entity keyboardMenu, Entity controllerMenu) : Component
{
    const float MoveSpeed = 2150;
    const float ComesAt = 1, LeavesAt = 9;

    /// <summary>On the way out the timer races, and the speed is this much for each of its seconds.</summary>
    const float LeavingTimerRate = 130, LeavingSpeed = MoveSpeed / 3.5f * 0.25f;

    static readonly Vector2 StartPos = new(-525, 0), TargetPos = new(-11, 0), EndPos = new(-700, 0);

    float timer;

    protected override void OnStart() => Entity.Box.AnchoredPosition = StartPos;

    protected override void OnFrame()
    {
        var menu = Menu.sharedMenuAccess;
        if (Pause.gameIsPaused || Upgrade.upgradesActive > 0 || Stats.instance.dead)
        {
            keyboardMenu.On = controllerMenu.On = false;
        }
        else if (menu.shownControlsMenu)
        {
            Entity.Destroy();
        }
        else if (timer < ComesAt)
        {
            timer += Clock.FrameTime;
        }
        else
        {
            if (menu.ControllerInUse || !menu.Mobile) keyboardMenu.On = !(controllerMenu.On = menu.ControllerInUse);
            menu.shownControlsMenu = Slide();
        }
    }

    /// <summary>True once the panel has left.</summary>
    bool Slide()
    {
        var (box, stays) = (Entity.Box, timer <= LeavesAt);
        timer += (stays ? 1 : LeavingTimerRate) * Clock.FrameTime;
        var (target, speed) = stays ? (TargetPos, MoveSpeed) : (EndPos, LeavingSpeed * timer);
        var arrives = box.AnchoredPosition.DistanceTo(target) <= speed * Clock.FrameTime;
        box.AnchoredPosition = box.AnchoredPosition.Toward(target, speed * Clock.FrameTime);
        return arrives && !stays;
    }
}
