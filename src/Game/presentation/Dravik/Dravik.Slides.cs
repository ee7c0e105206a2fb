namespace Marrowclatch.Game;

// Slides menus onto and off the screen, in game time.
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

    /// <summary>Starts a slide. One that has been started is advanced by <paramref name="delta"/> seconds.</summary>
    public void MoveMenuPolish(MenuMover mover, float delta = 0)
    {
        if (mover.setStats) Advance(mover, delta);
        else SetUp(mover);
    }

    void AdvanceSlides()
    {
        if (Clock.FrameTime == 0) return;

        // Backwards, as a slide that ends leaves the list.
        for (var i = currentlyMoving.Count - 1; i >= 0; i--) Advance(currentlyMoving[i], Clock.FrameTime);
    }

    void SetUp(MenuMover mover)
    {
        var menu = mover.Box.Entity;
        Log.Warning($"Moving rect of : {menu.Name}");
        currentlyMoving.Add(mover);

        var off = new Vector2(0, -(Canvas.Area.Size.Y + mover.Box.Height / 2));
        mover.setTarget = mover.targetPos ?? (mover.moveOntoScreen ? Vector2.Zero : off);
        if (mover.targetPos is null) mover.Place = mover.moveOntoScreen ? off : Vector2.Zero;
        mover.setUp = mover.setTarget.Y > mover.Place.Y;
        mover.setStats = true;
        menu.On |= mover.setUp;

        if (mover.stretchy && mover.setUp) menu.LocalScale = Stretched;
        (mover.setWidth.currentValue, mover.setHeight.currentValue) = (menu.LocalScale.X, menu.LocalScale.Y);
    }

    void Advance(MenuMover mover, float delta)
    {
        var time = mover.setTimer += delta;
        var alpha = mover.setUp ? 1 - time / FadeOutTime : time / FadeInTime;
        foreach (var group in mover.groupsToFade) group.Alpha = alpha;

        var share = Maths.Clamp01(time / SlideTime);
        var ease = mover.setUp ? new Vector2(EaseOutQuart(share), EaseOutCubic(share)) : new Vector2(EaseInCubic(share));
        mover.Place += (mover.setTarget - mover.Place) * ease;
        if (mover.stretchy) Stretch(mover, Vector2.Min(share * StretchHaste, Vector2.One));

        var isSpringing = mover.setWidth.currentVelocity != 0 || mover.setHeight.currentVelocity != 0;
        if ((share < 1 && !mover.Place.IsAt(mover.setTarget)) || (mover.setUp && isSpringing)) return;

        mover.Box.Entity.On &= mover.setUp;
        Log.Warning($"Finished with: {mover.Box.Entity.Name}");
        currentlyMoving.Remove(mover);
    }

    static void Stretch(MenuMover mover, Vector2 shares)
    {
        var stretch = mover.setUp
            ? Vector2.One - new Vector2(EaseInCubic(shares.X), EaseInSquared(shares.Y))
            : new Vector2(EaseOutQuart(shares.X), EaseOutQuart(shares.Y));
        var target = Vector2.Lerp(Vector2.One, Stretched, stretch);
        SpringCalculation(mover.setWidth, target.X);
        SpringCalculation(mover.setHeight, target.Y);
        mover.Box.Entity.LocalScale = new Vector2(mover.setWidth.currentValue, mover.setHeight.currentValue);
    }
}
