namespace Marrowclatch.Game;

// Applies the window, bloom and brightness settings.
public sealed partial class Menu
{
    const float StartBloom = 0.2f;
    const float MenuBloom = 0.5f;
    const float MapBloom = 0.75f;
    const float brightnessBase = 1;

    float bloomBase = StartBloom;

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
        var fitting = windowedResolutions.Count(size => size.X <= Display.DesktopWidth && size.Y <= Display.DesktopHeight);
        var chosen = windowedResolutions[Math.Max(0, Math.Min(windowedResSelected, fitting - 1))];
        if (Display.Mode != WindowMode.Windowed || Display.Size != chosen) Display.RequestWindow((int)chosen.X, (int)chosen.Y);
    }

    void PostProcesses()
    {
        if (!alteredBloom) bloomAdjust = DefaultBloom;
        if (!alteredBrightness) brightness = DefaultBrightness;
        Display.Bloom = bloomBase + bloomAdjust;
        Display.ColorFilter = new Vector3(brightnessBase + (brightness - DefaultBrightness));
    }
}
