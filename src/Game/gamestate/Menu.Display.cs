namespace Marrowclatch.Game;

// Applies the window, bloom and brightness settings.
public sealed partial class Menu
{
    const float StartBloom = 0.2f;
    const float MenuBloom = 0.5f;
    const float MapBloom = 0.75f;
    const float brightnessBase = 1;

    float bloomBase = StartBloom;

    /// <summary>The window sizes that the desktop has room for, and the smallest in any case.</summary>
    public static IEnumerable<Vector2> FittingResolutions() => windowedResolutions
        .Where((size, index) => index == 0 || (size.X <= Display.DesktopWidth && size.Y <= Display.DesktopHeight));

    void Resolutions()
    {
        if (!changedRes) return;

        changedRes = false;
        if (!windowedMode)
        {
            if (Display.Mode != WindowMode.FullScreenWindow) Display.RequestFullScreen();
            return;
        }

        // A size saved on a larger monitor gives way to the largest that fits this one.
        var chosen = FittingResolutions().Take(windowedResSelected + 1).Last();
        // A window of the chosen width is left as the player has stretched it.
        if (Display.Mode != WindowMode.Windowed || Display.Width != Maths.Round(chosen.X))
            Display.RequestWindow(Maths.Round(chosen.X), Maths.Round(chosen.Y));
    }

    void PostProcesses()
    {
        if (!alteredBloom) bloomAdjust = DefaultBloom;
        if (!alteredBrightness) brightness = DefaultBrightness;
        Display.Bloom = bloomBase + bloomAdjust;
        Display.ColorFilter = new Vector3(brightnessBase + (brightness - DefaultBrightness));

        // The title has no world behind it, and the options cover a run's.
        Display.FiltersInterface = InMenuScene || volumeButton.open;
    }
}
