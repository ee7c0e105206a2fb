namespace Marrowclatch.Game;

// Slides menus onto and off the screen, or to a place, in game time.
public sealed partial class Dravik
{
    const float SlideTime = 0.5f;
    const float FadeOutTime = 0.1f;
    const float FadeInTime = 0.2f;

    /// <summary>The scale of a stretchy menu at full speed.</summary>
    static readonly Vector2 Stretched = new(0.75f, 1.35f);

    /// <summary>How much sooner than the slide its width and its height get there.</summary>
    static readonly Vector2 StretchHaste = new(1.4f, 1.6f);

    readonly List<MenuMover> currentlyMoving = [];

    /// <summary>Sets a slide up. One that has been set up is advanced by <paramref name="delta"/> seconds.</summary>
    public void MoveMenuPolish(MenuMover mover, float delta = 0)
    {
        if (mover.setStats) Advance(mover, delta);
        else SetUp(mover);
    }

    void AdvanceSlides()
    {
        if (Clock.FrameTime == 0) return;

        // A copy, as a slide that ends leaves the list.
        foreach (var mover in currentlyMoving.ToArray()) MoveMenuPolish(mover, Clock.FrameTime);
    }

    void SetUp(MenuMover mover)
    {
        var menu = mover.Menu;
        Log.Warning($"Moving rect of : {menu.Name}");
        currentlyMoving.Add(mover);

        var off = new Vector2(0, -(Canvas.Area.Size.Y + mover.sizeDelta.Y / 2));
        var target = mover.targetSet ? mover.targetPos : mover.moveOntoScreen ? Vector2.Zero : off;
        var start = mover.targetSet ? mover.Place : mover.moveOntoScreen ? off : Vector2.Zero;
        mover.Place = start;
        (mover.setCurrent, mover.setTarget, mover.setUp, mover.setTimer) = (start, target, target.Y > start.Y, 0);
        menu.On |= mover.setUp;

        if (mover.stretchy && mover.setUp) menu.LocalScale = Stretched;
        (mover.setWidth.currentValue, mover.setHeight.currentValue) = (menu.LocalScale.X, menu.LocalScale.Y);
        mover.setStats = true;
    }

    void Advance(MenuMover mover, float delta)
    {
        var time = mover.setTimer += delta;
        var slid = time / SlideTime;
        var alpha = mover.setUp ? 1 - Maths.Clamp01(time / FadeOutTime) : Maths.Clamp01(time / FadeInTime);
        foreach (var group in mover.groupsToFade) group.OrNull()?.Alpha = alpha;

        // Each frame covers an eased share of what is left, and all of it when the slide's time is up.
        var ease = mover.setUp ? new Vector2(EaseOutQuart(slid), EaseOutCubic(slid)) : new Vector2(EaseInCubic(slid));
        ease = Vector2.Clamp(ease, Vector2.Zero, Vector2.One);
        var place = mover.setCurrent = mover.Place;
        mover.Place = mover.setCurrent = place + (mover.setTarget - place) * ease;
        if (mover.stretchy) Stretch(mover, slid);

        var isSpringing = mover.setWidth.currentVelocity != 0 || mover.setHeight.currentVelocity != 0;
        if (!mover.setCurrent.IsAt(mover.setTarget) || (mover.setUp && mover.stretchy && isSpringing)) return;

        mover.Menu.On &= mover.setUp;
        Log.Warning($"Finished with: {mover.Menu.Name}");
        currentlyMoving.Remove(mover);
    }

    static void Stretch(MenuMover mover, float slid)
    {
        var (across, up) = (StretchHaste.X * slid, StretchHaste.Y * slid);
        var target = mover.setUp
            ? Vector2.Lerp(Stretched, Vector2.One, new Vector2(Maths.Clamp01(EaseInCubic(across)), MathF.Min(EaseInSquared(up), 1)))
            : Vector2.Lerp(Vector2.One, Stretched, new Vector2(Maths.Clamp01(EaseOutQuart(across)), Maths.Clamp01(EaseOutQuart(up))));
        SpringCalculation(mover.setWidth, target.X);
        SpringCalculation(mover.setHeight, target.Y);
        mover.Menu.LocalScale = new Vector2(mover.setWidth.currentValue, mover.setHeight.currentValue);
    }
}
