namespace Marrowclatch.Engine;

/// <summary>Fits the picture into a screen of any shape at 16:9. What is left over stays black.</summary>
public static class CameraResolution
{
    /// <summary>The size of the picture, which stands in the middle of the screen.</summary>
    public static Vector2 RescaleCamera(Vector2 screen) =>
        screen.X * 9 < screen.Y * 16 ? new(screen.X, screen.X * 9 / 16) : new(screen.Y * 16 / 9, screen.Y);
}
