namespace Marrowclatch.Game;

// The menu object's side of the options: each scene has a panel of its own, and each map a colour overlay.
public sealed partial class Menu
{
    public VolumeMenu volumeButton => World.Need<VolumeMenu>();

    public void OpenOptions() => volumeButton.OpenMenu();

    /// <summary>Hands the accessibility colours and their strength to the map's colour overlay.</summary>
    public void ColourOverlay()
    {
        var overlayMaker = OverlayMaker.instance;
        (overlayMaker.enemCol, overlayMaker.backCol, overlayMaker.charCol) = (enemCol, backCol, charCol);
        (overlayMaker.dangerCol, overlayMaker.strength) = (dangCol, overlayStrength);
    }

    /// <summary>Shows the settings once the files have been read.</summary>
    void CheckOptions() => volumeButton.Options.Refresh();

    void CreateRunOptions() => OptionsPanel.Add(canvas!.Box).Options.Refresh();
}
