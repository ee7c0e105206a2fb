namespace Marrowclatch.Game;

/// <summary>Whether an element of the interface is on a view, such as <see cref="Canvas.Area"/>: its far edges are outside.</summary>
public static class RendererExtensions
{
    /// <summary>Only its position counts, not its extent.</summary>
    public static bool VisibleInCamera(this UiRect rect, Rect view) => IsInside(rect.Position, view);

    /// <summary>At least one corner is on the view.</summary>
    public static bool IsVisibleFrom(this UiRect rect, Rect view) => Corners(rect.CanvasBounds).Any(corner => IsInside(corner, view));

    public static bool IsFullyVisibleFrom(this UiRect rect, Rect view) =>
        Corners(rect.CanvasBounds).All(corner => IsInside(corner, view));

    static Vector2[] Corners(Rect area) => [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];

    static bool IsInside(Vector2 point, Rect view) =>
        point.X >= view.Min.X && point.X < view.Max.X && point.Y >= view.Min.Y && point.Y < view.Max.Y;
}
