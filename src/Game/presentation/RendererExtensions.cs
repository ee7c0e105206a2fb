namespace Marrowclatch.Game;

/// <summary>Whether an element of the interface is on screen.</summary>
public static class RendererExtensions
{
    /// <summary>Only its position counts, not its extent.</summary>
    public static bool VisibleInCamera(this Component element) => Canvas.Area.Contains(element.Position);

    public static bool IsVisibleFrom(this UiRect rect, Rect view) => Corners(rect.CanvasBounds).Any(view.Contains);

    public static bool IsFullyVisibleFrom(this UiRect rect, Rect view) => Corners(rect.CanvasBounds).All(view.Contains);

    static Vector2[] Corners(Rect area) => [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
}
