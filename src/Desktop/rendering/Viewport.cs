namespace Marrowclatch.Desktop;

/// <summary>A rectangle of whole pixels, counted from the lower left corner of a target.</summary>
readonly record struct Viewport(int X, int Y, uint Width, uint Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest 16:9 area in the middle of a target.</summary>
    public static Viewport Letterboxed(Vector2 target)
    {
        var size = Vector2.Round(CameraResolution.RescaleCamera(target));
        var corner = (target - size) / 2;
        return new Viewport((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>The pixels that show <paramref name="area"/>, when the whole shows <paramref name="view"/>.</summary>
    public Viewport Showing(Rect area, Rect view)
    {
        var min = Vector2.Round((view.Clamp(area.Min) - view.Min) / view.Size * Size);
        var max = Vector2.Max(min, Vector2.Round((view.Clamp(area.Max) - view.Min) / view.Size * Size));
        return new Viewport(X + (int)min.X, Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
