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

    /// <summary>Starts a slide, from the middle of the screen to below it or back.</summary>
    public void MoveMenuPolish(MenuMover mover)
    {
        var menu = mover.Menu;
        currentlyMoving.Add(mover);

        var off = new Vector2(0, -(Canvas.Area.Size.Y + mover.Box.Height / 2));
        (menu.LocalPosition, mover.target) = mover.moveOntoScreen ? (off, Vector2.Zero) : (Vector2.Zero, off);
        menu.On |= mover.moveOntoScreen;

        if (mover.stretchy && mover.moveOntoScreen) menu.LocalScale = Stretched;
        (mover.width.currentValue, mover.height.currentValue) = (menu.LocalScale.X, menu.LocalScale.Y);
    }

    void AdvanceSlides()
    {
        if (Clock.FrameTime == 0) return;

        // Backwards, as a slide that ends leaves the list.
        for (var i = currentlyMoving.Count - 1; i >= 0; i--) Advance(currentlyMoving[i], Clock.FrameTime);
    }

    void Advance(MenuMover mover, float delta)
    {
        var (menu, rises) = (mover.Menu, mover.moveOntoScreen);
        var time = mover.elapsed += delta;
        var alpha = rises ? 1 - time / FadeOutTime : time / FadeInTime;
        foreach (var group in mover.groupsToFade) group.Alpha = alpha;

        var share = Maths.Clamp01(time / SlideTime);
        var ease = rises ? new Vector2(EaseOutQuart(share), EaseOutCubic(share)) : new Vector2(EaseInCubic(share));
        menu.LocalPosition += (mover.target - menu.LocalPosition) * ease;
        if (mover.stretchy) Stretch(mover, Vector2.Min(share * StretchHaste, Vector2.One));

        var isSpringing = mover.width.currentVelocity != 0 || mover.height.currentVelocity != 0;
        if ((share < 1 && !menu.LocalPosition.IsAt(mover.target)) || (rises && isSpringing)) return;

        menu.On &= rises;
        currentlyMoving.Remove(mover);
    }

    static void Stretch(MenuMover mover, Vector2 shares)
    {
        var stretch = mover.moveOntoScreen
            ? Vector2.One - new Vector2(EaseInCubic(shares.X), EaseInSquared(shares.Y))
            : new Vector2(EaseOutQuart(shares.X), EaseOutQuart(shares.Y));
        var target = Vector2.Lerp(Vector2.One, Stretched, stretch);
        SpringCalculation(mover.width, target.X);
        SpringCalculation(mover.height, target.Y);
        mover.Menu.LocalScale = new Vector2(mover.width.currentValue, mover.height.currentValue);
    }
}
