namespace Marrowclatch.Engine;

/// <summary>Says which part of the world is seen. Without one, the view stands around the origin.</summary>
public sealed class Camera : Component
{
    readonly CameraShake shake = new();

    public static Camera? Main { get; private set; }

    /// <summary>The part of the world in view. Shakes are left out, so that they never spoil the aim or change a run.</summary>
    public static Rect View => Rect.Around(Main?.Centre ?? Vector2.Zero, DrawList.ViewSize);

    /// <summary>How far the shakes have thrown the picture, in world units.</summary>
    public static Vector2 ShakeOffset => Main?.shake.Offset ?? Vector2.Zero;

    internal static Rect DrawnView => Rect.Around(View.Centre + PixelGrid.Snap(ShakeOffset), DrawList.ViewSize);

    public Color Background { get; set; } = Color.Black;

    /// <summary>While this exists the view keeps to where it is drawn, instead of to the camera's own entity.</summary>
    public Entity? Follow { get; set; }

    /// <summary>How far the view's centre lies from what it keeps to.</summary>
    public Vector2 Lead { get; set; }

    Vector2 Centre
    {
        get
        {
            // Snapped apart, or the followed sprite would jump to and fro by a pixel as it moves.
            var anchor = Follow.OrNull() ?? Entity;
            return PixelGrid.Snap(anchor, anchor.DrawPosition) + PixelGrid.Snap(Lead);
        }
    }

    /// <summary>Magnitude 1 is about a pixel; roughness 2 sways and 25 rattles. It runs on real time.</summary>
    public static void Shake(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        Main?.shake.Start(magnitude, roughness, fadeIn, fadeOut);

    public static Vector2 WorldToCanvas(Vector2 point) => (point - View.Centre) / DrawList.ViewSize * DrawList.CanvasSize;

    public static Vector2 CanvasToWorld(Vector2 point) => View.Centre + point / DrawList.CanvasSize * DrawList.ViewSize;

    protected override void OnSwitchOn() => Main = this;

    protected override void OnSwitchOff()
    {
        if (Main == this) Main = null;
    }

    // On real time, so that a shake dies away behind a pause instead of leaving the picture askew.
    protected override void OnLateFrame() => shake.Advance(Clock.RealFrameTime);
}
