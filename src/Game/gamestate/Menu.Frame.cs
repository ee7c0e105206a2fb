/*
 * Runs Menu's work for each frame from FakeUpdate, which picks the menu or map part and then
 * handles Escape, the window and the picture. In the menu scene the screens are built first, then
 * the saves are read, and only then may the first timed save happen. The counter load carries this
 * order: 0 means that the progress is unread, and above 1 ReadSavesWhenDue has no more to do.
 * MenuSceneStep does the work of the physics steps and waits for screensBuilt.
 */
namespace Marrowclatch.Game;

// The frame routine, and its part for the menu scene.
public sealed partial class Menu
{
    /// <summary>The screens get this long to build themselves before the progress is poured into them.</summary>
    const float LoadDelay = 0.05f;

    const float FirstSaveDelay = 0.25f;

    /// <summary>Seconds in the menu scene since the last timed save or press of Play.</summary>
    float timer;

    bool firstsave = true;
    bool versionTextSet;
    bool screensBuilt;
    int prevShell;

    /// <summary>The buy buttons have yet to be tinted for the present purse.</summary>
    bool shellChange;

    void FakeUpdate()
    {
        Need<ConsoleToGUI>().Enabled = enableLogs;
        ShowVersion();
        FadeInMusic();
        if (InMenuScene) MenuSceneFrame();
        else MapSceneFrame();

        // An Escape press is left to an open dropdown, and the pause button is then not asked.
        if (Input.WentDown(Key.Escape) ? !Dropdown.AnyIsOpen : controls.Gameplay.Pause.WentDown) Escaper();
        Resolutions();
        if (!alteredEnemyOutlines) enemyOutlines = true;
        PostProcesses();
    }

    void ShowVersion()
    {
        if (versionTextSet || World.Tagged("version")?.Get<Label>() is not { } versionText) return;

        versionText.Text = $"v {Host.Version}";
        versionTextSet = true;
    }

    void EnterMenuScene()
    {
        StartMenuMusic();
        screensBuilt = false;
        shellChange = true;
        ShowControlsSheet();
        ResetScreenState();
        LoadingShopUpgrades();
        acomp.CreateMenuLayout();
    }

    void ReturnToMenuScene()
    {
        bloomBase = MenuBloom;
        // Progress already read is not read again: a load of 2 drops to 1, and the next due frame
        // runs CheckOptions once and makes it 2. A load of 0 stays, so a pending read still
        // happens.
        load = Math.Min(load, 1);
        load1Check = load2Check = 0;
        EnterMenuScene();
    }

    void ShowControlsSheet()
    {
        var sheets = canvas?.Child("Butonsthings/controls sheet");
        Log.Info("pre Disable Controls");
        sheets?.Child(Mobile ? "PC Controls" : "Mobile Controls")?.On = false;
        Log.Info(Mobile ? "Disable pc Controls" : "Disable mobile Controls");
        Log.Info("post Disable Controls");
    }

    void MenuSceneFrame()
    {
        Clock.TimeScale = 1;
        timer += Clock.FrameTime;
        if (!screensBuilt) BuildScreens();
        ReadSavesWhenDue();
        HandOutDefaultGun();
        // Without the check on load, this could write the starting values over progress not yet
        // read.
        if (timer >= FirstSaveDelay && firstsave && load > 0)
        {
            firstsave = false;
            timer = 0;
            Save();
        }

        KeepScreensUpToDate();
    }

    void BuildScreens()
    {
        screensBuilt = true;
        SpawnBadges();
        CheckBadges();
        CreateCharacterTiles();
        TheListeners();
    }

    void ReadSavesWhenDue()
    {
        if (load1Check == 0) Load1();
        if (load2Check == 0) Load2();
        if (load > 1 || timer < LoadDelay) return;

        if (load == 0)
        {
            Load();
            PostLoadCreateCharacterTiles();
            acomp.CheckStats(but: false);
            shellChange = true;
            // SetGun comes next and needs a gun chosen, so this cannot wait for the same call in
            // MenuSceneFrame.
            HandOutDefaultGun();
            SetGun();
        }
        else
        {
            load++;
        }

        CheckOptions();
    }

    void HandOutDefaultGun()
    {
        if (gunSelected != 0) return;

        // gunSelected counts from one, with 0 for none, so gun 1 is guns[0].
        guns[0] = true;
        gunSelected = 1;
    }

    void MenuSceneStep()
    {
        if (!screensBuilt) return;

        if (load > 0)
        {
            foreach (var stat in shopStats) firstUpgrade |= stat.IsBodyStat && stat.Level > 0;
            // The flag forces a tint even when the shell count is unchanged, as after a load or on
            // entering the scene.
            if (shellChange || shellCount != prevShell) TintBuyButtons();
            shellChange = false;
            prevShell = shellCount;
        }

        if (postLoad) CharactersEnabledCheck();
        NewShopPopup();
    }
}
