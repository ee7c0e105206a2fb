namespace Marrowclatch.Game;

// Scrolling the character grid and the gun strip by wheel and drag.
public sealed partial class Menu
{
    public const float GunPitch = 245;

    const float scrollSensitivity = 0.025f;

    /// <summary>A press becomes a drag after so many seconds of motion, and stops being one so long after its release.</summary>
    const float DragDelay = 0.1f, DragLinger = 0.03f;

    const int NotchesPerRow = 5, NotchesPerGun = 2;

    public static readonly Vector2 weaponBasePos = new(605, 66.5f);

    static readonly Vector2 weaponMaxPos = weaponBasePos with { Y = (GunCount - 3) * GunPitch + 226.5f };

    /// <summary>The strip, and the window through which it is seen.</summary>
    public Entity gunMenu = null!, gunWindow = null!;

    public Scrollbar weaponScrollbar = null!;

    /// <summary>A drag is running, and its button has been released.</summary>
    bool scrolling, scrollOver;

    float scrollTimer, scrollOverTimer, previousPointerY;

    // By place, and not by the name of what is hovered: a finger that drags has hovered over nothing.
    bool weaponAreaHover => gunWindow.Box.CanvasBounds.Contains(Input.Pointer);

    /// <summary>The press is on a scrollbar, which follows it by itself.</summary>
    bool startedOverUI => characterSelectScrollbar.State == ControlState.Pressed || weaponScrollbar.State == ControlState.Pressed;

    public void MoveGunScroll(int number)
    {
        var share = (number - 1f) / GunCount;
        if (!scrolling) weaponScrollbar.Value = share + share / GunCount;
    }

    public void ScrollWeaponSelect(float value) => gunMenu.LocalPosition = Maths.Lerp(weaponBasePos, weaponMaxPos, value);

    void ScrollLists()
    {
        var drag = ClickDrag();
        if (scrolling && (scrollOver || !Input.Held(MouseButton.Left))) CountDownDrag();

        var amount = Input.Wheel != 0 || startedOverUI ? Input.Wheel : drag;
        if (amount == 0 || !CharacterScreenIsInFront) return;

        if (weaponAreaHover) ScrollWep(-amount);
        else Scroll(-amount);
    }

    void Scroll(float value) => characterSelectScrollbar.Value += value / (maxRows * NotchesPerRow);

    void ScrollWep(float value) => weaponScrollbar.Value += value / (GunCount * NotchesPerGun);

    float ClickDrag()
    {
        var (y, delta) = (Input.PointerInWindow.Y, 0f);
        if (Input.Held(MouseButton.Left) && y != previousPointerY)
        {
            scrollOver = false;
            scrollTimer += Clock.FrameTime;
            if (scrollTimer >= DragDelay)
            {
                scrolling = true;
                delta = (previousPointerY - y) * scrollSensitivity;
                Log.Info($"scrolling timer: {scrollTimer}, delta = {delta}");
            }
        }

        previousPointerY = y;
        if (!Input.WentUp(MouseButton.Left)) return delta;

        Log.Info("Mouse Up, set scrollover true && scrolltimer to 0");
        (scrollTimer, scrollOver) = (0, true);
        Log.Info($"{scrollTimer} || {scrollOver}");
        return delta;
    }

    void CountDownDrag()
    {
        Log.Info("currently scrolling and should be counting to disable the scroll");
        if (scrollOverTimer >= DragLinger)
        {
            (scrollOverTimer, scrolling, scrollOver) = (0, false, false);
            Log.Info($"scrolling is now: {scrolling}");
        }
        scrollOverTimer += Clock.FrameTime;
    }

    void ScrollVariables() => Log.Info($" scrolling? {scrolling}, scrollover? {scrollOver}, scrollOverTimer: {scrollOverTimer}");
}
