namespace Marrowclatch.Game;

/// <summary>Stacks its children from the top and shares its height among them; the hovered one takes more.</summary>
public sealed class UIHeightAdjustedElements : UiElement
{
    const float EaseTime = 0.3f;

    /// <summary>The others make room a little faster than the hovered child grows.</summary>
    const float YieldHaste = 1.3f;

    public float spacing = 10;

    readonly List<ContentFitter> entries = [];
    float timer;

    internal void RestartEasing()
    {
        timer = 0;
        foreach (var child in entries) child.currentHeight = child.Box.Height;
    }

    protected override void OnStart()
    {
        foreach (var child in Entity.Children.Where(child => child.IsActive))
            entries.Add(child.Get<ContentFitter>() ?? child.Add<ContentFitter>());
        RestartEasing();
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        var (room, sharers) = (Box.Height - spacing * (entries.Count - 1), entries.Count);
        foreach (var child in entries)
        {
            if (child.forcedSize) (room, sharers) = (room - child.Box.Height, sharers - 1);
        }

        var y = 0f;
        foreach (var child in entries)
        {
            child.Box.Height = child.forcedSize ? Eased(child.currentHeight, child.HoveredHeight)
                : sharers < entries.Count ? Eased(child.currentHeight, room / sharers, YieldHaste)
                : Eased(child.Box.Height, room / sharers);
            child.Box.AnchoredPosition = new Vector2(0, y);
            y -= child.Box.Height + spacing;
        }
    }

    float Eased(float from, float to, float haste = 1) => Maths.Lerp(from, to, Dravik.EaseOutCubic(haste * timer / EaseTime));
}
