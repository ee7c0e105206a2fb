namespace Marrowclatch.Game;

// Choosing the map and the infestation level of the next run.
public sealed partial class Menu
{
    public MapTile[] maps = [];
    public Scrollbar mapScrollbar = null!;
    public Label infectionText = null!;
    public Image infectionLevelBar = null!;

    /// <summary>The bar, the counter and both buttons; a padlock stands in for them until there is a level to choose.</summary>
    public Entity[] levelControls = [];

    public Entity levelLock = null!;

    /// <summary>The highest level that is unlocked on any map.</summary>
    int maxMapInfestations;

    /// <summary>Opens the selector, or starts the run at once while The Field is the only map.</summary>
    public void MapSelect()
    {
        // The selector would stand over the title, and hand the controls back to a screen that has gone.
        if (disableCharMenu) return;

        if (!unlockedWarehouse && !unlockedRiver)
        {
            StartOn(0);
            return;
        }

        currentName = MapNames[0];
        var selector = mapSelector!;
        selector.On = true;
        MapSetup();

        // The drawer goes under the selector on the escape stack.
        PullerCheck();
        EnterPanel(selector, selector.Need<MapSelect>().Backup);
    }

    /// <param name="index">Into <see cref="MapNames"/>.</param>
    public void StartOn(int index)
    {
        currentName = MapNames[index];
        LoadLevel();
    }

    public void InfectionUp()
    {
        CheckMapInfestations();
        if (infectionLevel >= Math.Min(maxMapInfestations, MaxInfectionLevel)) return;

        infectionLevel++;
        SetInfestationLevel();
    }

    public void InfectionDown()
    {
        infectionLevel = Math.Max(infectionLevel - 1, 0);
        SetInfestationLevel();
    }

    /// <summary>Shows the chosen level on the counter, the bar, the badges and the maps.</summary>
    /// <returns>The number of the first playable map, counted from 1; also 1 if there is none.</returns>
    public int SetInfestationLevel()
    {
        infectionText.SetNumber(infectionLevel);
        infectionLevelBar.Sprite = Sprites.Frames("badge_gauge")[infectionLevel];
        EnableBadges();
        return ExternalSetMapInfestations();
    }

    /// <summary>Scrolls to the map that the keys or the pad have come to, and highlights it.</summary>
    public void ScrollMaps(Button passedButton)
    {
        selectedMap = Array.FindIndex(maps, map => map.Button == passedButton) + 1;
        mapScrollbar.Value = (selectedMap - 1f) / (maps.Length - 1);
        foreach (var map in maps) map.Highlight(map.Button == passedButton);
    }

    /// <summary>Shows the level controls if any level is unlocked.</summary>
    void MapSetup()
    {
        CheckMapInfestations();
        levelLock.On = maxMapInfestations == 0;
        foreach (var control in levelControls) control.On = !levelLock.On;
    }

    void CheckMapInfestations() => maxMapInfestations = Math.Max(maxMapInfestations, mapInfestationLevels.Max());

    void SetMapInfestations()
    {
        for (var map = 1; map <= maps.Length; map++) maps[map - 1].Show(IsMapUnlocked(map), IsMapPlayable(map));
    }

    int ExternalSetMapInfestations()
    {
        SetMapInfestations();
        return Enumerable.Range(1, maps.Length).FirstOrDefault(IsMapPlayable, defaultValue: 1);
    }
}
