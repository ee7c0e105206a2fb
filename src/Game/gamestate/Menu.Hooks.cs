namespace Marrowclatch.Game;

// The moments at which the menu object calls into its screens and into a run. Each is implemented beside what it concerns;
// one that other classes call too is declared `public partial`, here and there.
public sealed partial class Menu
{
    // On every arrival in the menu scene, the program's start included, in this order and before the first frame.

    /// <summary>Forgets what the screens knew of the last visit: built tiles, locked maps, shadows, the gun shown.</summary>
    partial void ResetScreenState();

    /// <summary>Gathers the shop tiles. Also called once "save.txt" has been read.</summary>
    partial void LoadingShopUpgrades();

    /// <summary>Wires this scene's achievements buttons and builds the achievements menu.</summary>
    partial void SetUpAchievementsMenu();

    // In the first frame of every visit of the menu scene, in this order.

    /// <summary>Makes the badge icons of the map selector.</summary>
    partial void SpawnBadges();

    /// <summary>Makes the badge popup, and shows the chosen infestation level with its badges.</summary>
    partial void CheckBadges();

    /// <summary>Builds the character grid.</summary>
    partial void CreateCharacterTiles();

    /// <summary>Sets the map selector up, and fills the stats drawer.</summary>
    partial void TheListeners();

    // Once, when "save.txt" has been read, in this order.

    /// <summary>Shows the level controls if any level is unlocked. Not called when there is no file.</summary>
    partial void MapSetup();

    /// <summary>Adds the tiles of the later characters that the save has made available.</summary>
    partial void PostLoadCreateCharacterTiles();

    /// <summary>Shows which guns are owned and which is selected, with its stats, and which achievements are earned.</summary>
    partial void ShowLoadedProgress();

    // While the menu scene is loaded.

    /// <summary>Builds the scene's options menu if need be, and loads the settings into it if it shows others.</summary>
    /// <remarks>Called early in every visit, after the files have been read.</remarks>
    partial void CheckOptions();

    /// <summary>Each frame: badge popup, locked maps, gun stats, shell counter, slides, cost panel, buy buttons, lists.</summary>
    partial void KeepScreensUpToDate();

    /// <summary>Every physics step: the map shadows, the character tiles' lock tint and the shop popup.</summary>
    partial void StepScreens();

    /// <summary>Tints each character's buy button by whether the purse holds the price. Called when it has changed.</summary>
    partial void TintBuyButtons();

    /// <summary>Starts the character screen's slide-out.</summary>
    public partial void Back();

    /// <summary>Buys the chosen character, or goes on to the map selector with one that is owned.</summary>
    public partial void BuyToMapSelect();

    // In every scene.

    /// <summary>Every physics step: puts the later characters on sale once their lifetime counters are reached.</summary>
    partial void EnablerWeapons();

    // When a map has loaded, in this order: its objects are created, but not yet started.

    /// <summary>Switches on the scenery of <see cref="infectionLevel"/>. Not called on The River.</summary>
    partial void EnableInfestation();

    /// <summary>Creates the run's options menu under the canvas, builds it and loads the settings into it.</summary>
    partial void CreateRunOptions();

    /// <summary>Hands the accessibility colours and their strength to the map's colour overlay.</summary>
    public partial void ColourOverlay();

    /// <summary>Switches the splat keeper by <see cref="disableBugSplat"/>: in a map's first frame, and on a change.</summary>
    partial void ApplySplatSetting();
}
