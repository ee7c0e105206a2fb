namespace Marrowclatch.Game;

// The menu object's side of the options: each scene has a panel of its own, and each map a colour overlay.
public sealed partial class Menu
{
    public VolumeMenu volumeButton => World.Need<VolumeMenu>();

    public void OpenOptions() => volumeButton.OpenMenu();

    public partial void ColourOverlay()
    {
        var overlayMaker = OverlayMaker.instance;
        (overlayMaker.enemCol, overlayMaker.backCol, overlayMaker.charCol) = (enemCol, backCol, charCol);
        (overlayMaker.dangerCol, overlayMaker.strength) = (dangCol, overlayStrength);
    }

    partial void CheckOptions() => volumeButton.Options.Refresh();

    partial void CreateRunOptions() => OptionsPanel.Add(canvas!.Box).Options.Refresh();
}
