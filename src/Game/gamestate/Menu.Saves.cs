namespace Marrowclatch.Game;

// When the three save files are read and written. None is written before it has been read.
public sealed partial class Menu
{
    /// <summary>Saves that follow each other more closely than this, in real seconds, are gathered into one.</summary>
    const float SaveSettleTime = 0.2f;

    int load1Check, load2Check;
    bool saveDue;
    float lastSaveRequest = float.NegativeInfinity;

    /// <summary>0 until "save.txt" has been read; then 1, and 2 once this visit's options have been checked.</summary>
    public int load { get; private set; }

    SaveFile ProgressFile => field ??= new("save.txt", SaveObject, Fields);

    SaveFile SettingsFile => field ??= new("save1.txt", SaveObject1, Fields);

    SaveFile TotalsFile => field ??= new("save2.txt", SaveObject2, Fields);

    bool MoreSavesMayFollow => Input.Held(MouseButton.Left) || Clock.RealNow - lastSaveRequest < SaveSettleTime;

    /// <summary>Writes the three files: at once, or, while a slider may be moving, as soon as it has come to rest.</summary>
    public void Save()
    {
        if (load > 0 && MoreSavesMayFollow) saveDue = true;
        else SaveNow();
        lastSaveRequest = Clock.RealNow;
    }

    /// <summary>Writes the three files before it returns. One that fails is tried again by the next save.</summary>
    public void SaveNow()
    {
        if (load == 0)
        {
            Log.Info("We tryed to save over the unloaded file");
            return;
        }

        saveDue = false;
        if (ProgressFile.Write() & Save1() & Save2()) Log.Info("Saved Game");
    }

    void SaveIfSettled()
    {
        if (saveDue && !MoreSavesMayFollow) SaveNow();
    }

    bool Save1() => load1Check > 0 && SettingsFile.Write();

    bool Save2() => load2Check > 0 && TotalsFile.Write();

    void Load()
    {
        load++;
        if (ProgressFile.Read())
        {
            Log.Info("Starting Load");
            Log.Info("Starting New Shop Upgrade Current Lvl Sets");
            LoadingShopUpgrades();
            Log.Info("Finished New Shop Upgrade Lvl Sets");
            MapSetup();
        }

        Load1();
        Load2();
        ApplyMixerLevels();
    }

    void Load1()
    {
        load1Check++;
        if (!SettingsFile.Read()) return;

        if (!savedAlteredScreenShake) screenShakeAmount = DefaultScreenShake;
        cursorColor = cursorColor.WithAlpha(1);
        changedRes = true;
        ApplyCursorSettings();
        ApplyMixerLevels();
    }

    void Load2()
    {
        load2Check++;
        TotalsFile.Read();
    }
}
