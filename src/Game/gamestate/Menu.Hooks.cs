namespace Marrowclatch.Game;

// The moments at which the menu object calls into its screens and into a run. Each is implemented beside what it concerns;
// one that other classes call too is declared `public partial`, here and there.
public sealed partial class Menu
{
    // On every arrival in the menu scene, the program's start included, in this order and before the first frame.

    /// <summary>Wires this scene's achievements buttons and builds the achievements menu.</summary>
    partial void SetUpAchievementsMenu();

    // While the menu scene is loaded.

    /// <summary>Builds the scene's options menu if need be, and loads the settings into it if it shows others.</summary>
    /// <remarks>Called early in every visit, after the files have been read.</remarks>
    partial void CheckOptions();

    // When a map has loaded, in this order: its objects are created, but not yet started.

    /// <summary>Creates the run's options menu under the canvas, builds it and loads the settings into it.</summary>
    partial void CreateRunOptions();

    /// <summary>Hands the accessibility colours and their strength to the map's colour overlay.</summary>
    public partial void ColourOverlay();
}
