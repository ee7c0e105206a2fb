namespace Marrowclatch.Game;

/// <summary>Stacks its children from the top and shares its height among them; the hovered one takes more.</summary>
public sealed class UIHeightAdjustedElements : UiElement
{
    const float EaseTime = 0.3f;

    /// <summary>The others make room a little faster than the hovered child grows.</summary>
    const float YieldHaste = 1.3f;

    /// <summary>The easing clock, 0 to 1 second, that every list shares and each one winds on once a frame.</summary>
    internal static float timer;

    public float spacing = 10;

    /// <summary>The children that were active when the list started.</summary>
    readonly List<ContentFitter> childUI = [];

    protected override void OnStart()
    {
        foreach (var child in Entity.Children.Where(child => child.IsActive))
            childUI.Add(child.Get<ContentFitter>() ?? child.Add<ContentFitter>());
    }

    protected override void OnFrame()
    {
        if (timer < 1) timer = MathF.Min(timer + Clock.FrameTime, 1);

        var (room, sharers) = (Box.Height - spacing * (childUI.Count - 1), childUI.Count);
        foreach (var child in childUI)
        {
            if (child.forcedSize) (room, sharers) = (room - child.Box.Height, sharers - 1);
        }

        var y = 0f;
        foreach (var child in childUI)
        {
            child.Box.Height = child.forcedSize ? Eased(child.currentHeight, child.HoveredHeight)
                : sharers < childUI.Count ? Eased(child.currentHeight, room / sharers, YieldHaste)
                : Eased(child.Box.Height, room / sharers);
            child.Box.AnchoredPosition = new Vector2(0, y);
            y -= child.Box.Height + spacing;
        }
    }

    static float Eased(float from, float to, float haste = 1) => Maths.Lerp(from, to, Dravik.EaseOutCubic(haste * timer / EaseTime));
}
