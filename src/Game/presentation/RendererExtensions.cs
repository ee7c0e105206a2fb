namespace Marrowclatch.Game;

/// <summary>Whether an element of the interface is on a view, such as <see cref="Canvas.Area"/>: its far edges are outside.</summary>
public static class RendererExtensions
{
    /// <summary>Only its position counts, not its extent.</summary>
    public static bool VisibleInCamera(this UiRect rect, Rect view) => IsInside(rect.Position, view);

    /// <summary>At least one corner is on the view.</summary>
    public static bool IsVisibleFrom(this UiRect rect, Rect view) => Corners(rect).Any(corner => IsInside(corner, view));

    public static bool IsFullyVisibleFrom(this UiRect rect, Rect view) => Corners(rect).All(corner => IsInside(corner, view));

    /// <summary>Where the rect's own corners lie, turned as it is turned.</summary>
    static IEnumerable<Vector2> Corners(UiRect rect)
    {
        var (area, matrix) = (rect.Bounds, rect.Entity.Matrix);
        Vector2[] corners = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        return corners.Select(corner => Vector2.Transform(corner, matrix));
    }

    static bool IsInside(Vector2 point, Rect view) =>
        point.X >= view.Min.X && point.X < view.Max.X && point.Y >= view.Min.Y && point.Y < view.Max.Y;
}
