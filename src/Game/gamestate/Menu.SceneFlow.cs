namespace Marrowclatch.Game;

// The ways out of the main menu: into the character screen, into a run, to a web page, and out of the program.
public sealed partial class Menu
{
    static readonly string[] MapLogLines = ["load scene field", "load scene warehouse", "load scene river"];

    /// <summary>The badges of each infestation level. The first entry holds for every map.</summary>
    public readonly List<MapInfectionModifiers> mapInfectionEffects = [new()];

    /// <summary>What the chosen infestation level does to the run.</summary>
    public Badge roundModifiers = Badge.Sum([]);

    /// <summary>The name of the button last hovered or pressed; for a map button, the map to load.</summary>
    public string currentName = "";

    /// <summary>The scene of the map picked by keyboard or gamepad; 0 for none.</summary>
    public int selectedMap;

    /// <summary>The character screen and the map selector of the menu scene.</summary>
    public Entity? characterSelectMenu, mapSelector;

    /// <summary>The character screen is sliding out.</summary>
    public bool disableCharMenu;

    public TransitionOverlay? transitionScr { get; private set; }

    public static void LoadURL(string url) => Host.OpenLink(url);

    public void Play()
    {
        timer = 0;
        firstsave = true;
        if (!characterSelectMenu.Exists()) return;

        disableCharMenu = false;
        characterSelectMenu.On = true;
        canvas?.Child("ShellCounter")?.On = true;
        EnterPanel(characterSelectMenu, Back);
    }

    /// <summary>Confirms the map selector or the character screen, whichever is in front.</summary>
    public void Enterer()
    {
        if (mapSelector is { IsActive: true }) ConfirmMap();
        else if (characterSelectMenu is { IsActive: true }) BuyToMapSelect();
    }

    /// <summary>Starts a run on the map named by <see cref="currentName"/>.</summary>
    public void LoadLevel()
    {
        var index = Array.IndexOf(MapNames, currentName);
        if (index < 0 || transitionScr is { callTransition: true }) return;

        Log.Info(MapLogLines[index]);
        GatherModifiers();
        if (Transitions && transitionScr is { } overlay) Run(LoadYourAsyncScene(index + 1, overlay));
        else Scenes.Load(index + 1);
    }

    public void GatherModifiers() =>
        roundModifiers = Badge.Sum(mapInfectionEffects[0].infectionLevels.Take(infectionLevel).SelectMany(level => level.badges));

    /// <summary>Ends the program, which saves on its way out.</summary>
    public void QuitGame()
    {
        Log.Info("Quit");
        Host.Quit();
    }

    IEnumerable<Wait> LoadYourAsyncScene(int num, TransitionOverlay overlay)
    {
        overlay.callTransition = true;
        soundEffects.PlayOnce(Sounds.Get("transition"));
        while (!overlay.CoversScreen) yield return Wait.Frame;

        Scenes.LoadOverFrames(num);
    }

    void ConfirmMap()
    {
        soundEffects.PlayOnce(buttonClickSound);
        if (selectedMap == 0) selectedMap = 1;
        if (IsMapPlayable(selectedMap)) StartOn(selectedMap - 1);
    }

    public sealed class MapInfectionModifiers
    {
        /// <summary>From level 0 upward. A run has the badges of all levels below its own.</summary>
        public readonly List<InfectionLevel> infectionLevels =
            [.. Enumerable.Range(0, MaxInfectionLevel).Select(level => new InfectionLevel([.. Badge.ByLevel[level]]))];
    }

    public sealed record InfectionLevel(List<Badge> badges);
}
