namespace Marrowclatch.Engine;

/// <summary>What the interface asks of entities and rectangles.</summary>
public static class UiGeometry
{
    extension(Entity entity)
    {
        /// <summary>The entity's rectangle, which it is given if it has none.</summary>
        public UiRect Box => entity.Get<UiRect>() ?? entity.Add<UiRect>();
    }

    /// <summary>The point at some shares of the size from the bottom left.</summary>
    public static Vector2 At(this in Rect area, Vector2 shares) => area.Min + area.Size * shares;

    /// <summary>The upright rectangle around an area that a matrix has placed.</summary>
    public static Rect Placed(this in Rect area, in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * area.Size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * area.Size.Y);
        return Rect.Around(Vector2.Transform(area.Centre, matrix), across + up);
    }
}
