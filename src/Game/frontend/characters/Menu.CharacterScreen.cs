namespace Marrowclatch.Game;

// The upkeep of the character screen as a whole: its slide, the shell counter, and the turn of each of its parts.
public sealed partial class Menu
{
    const float characterMenuSlideSpeed = 15600;
    const float LeavingHaste = 1.5f;

    static readonly Vector2 characterMenuPosAt = Vector2.Zero, characterMenuPosAway = new(2700, 0);
    static readonly Vector2 shellTextPosAt = new(-19, 669), shellTextPosAway = new(2681, 669);

    /// <summary>The shell counter.</summary>
    public Label shell = null!;

    /// <summary>The character screen has slid into place.</summary>
    public bool charAtPosCheck;

    int shellsShown;
    LanguageType languageShown;
    bool wasNavigating;

    /// <summary>The character screen is open, and the map selector does not stand over it.</summary>
    bool CharacterScreenIsInFront => characterSelectMenu is { On: true } && mapSelector is not { On: true };

    /// <summary>Forgets what the screens knew of the last visit.</summary>
    void ResetScreenState()
    {
        charAtPosCheck = disableCharMenu = pickerUp = selectingAGun = false;
        overAnUpgrade = overWeapon = openUpUpgrade = false;
        openingPanel = null;
        currentlySelectedUpgrade = "";
        (previousGunSel, selectedMap) = (-1, 0);
        languageShown = default;
    }

    /// <summary>Sets the map selector up, and fills the stats drawer.</summary>
    void TheListeners()
    {
        MapSetup();
        PullerStats();
    }

    /// <summary>One frame of the character screen and all that stands on it.</summary>
    void KeepScreensUpToDate()
    {
        RewriteStaleTexts();
        ShowHoveredGunStats();
        SlideCharacterScreen();
        NewShopChecksInUpdate();
        SlidePanels();
        AnnounceSelection();
        MouseOverUpgrades();
        if (Mobile) MobileUpgradeCheck();
        UpdateCostPanel();
        ScrollLists();
        if (Input.WentDown(Key.Tab) && charAtPosCheck) SelectyMode();
        if (!selectingAGun && previousGunSel != gunSelected) SetGun();
        pickerUpperBut.Entity.On = mapSelector is not { On: true };
    }

    /// <summary>Starts the character screen's slide-out.</summary>
    public void Back()
    {
        disableCharMenu = true;
        Log.Info("Go Back");
        LetGoOfCharacterPanels();
    }

    void LetGoOfCharacterPanels()
    {
        if (pickerUp) PullerUpper();
        menusToEscape.RemoveAll(panel => panel.IsInside(characterSelectMenu!));
    }

    /// <summary>Texts with numbers in them are put together only when the purse or the language has changed.</summary>
    void RewriteStaleTexts()
    {
        var language = LanguageHandler.Instance!.CurrentLanguageType;
        if (language != languageShown)
        {
            (languageShown, shellsShown, currentlySetGun, costShown) = (language, -1, -1, null);
            PullerStats();
        }
        if (shellsShown == shellCount) return;

        shellsShown = shellCount;
        shell.Text = $"{LanguageHandler.Translate("select_shells")} {shellCount}";
    }

    void SlideCharacterScreen()
    {
        var (screen, counter) = (characterSelectMenu!, shell.Entity.Parent!);
        if (!screen.On)
        {
            (screen.LocalPosition, counter.LocalPosition) = (characterMenuPosAway, shellTextPosAway);
            return;
        }

        var step = Clock.FrameTime * characterMenuSlideSpeed * (disableCharMenu ? LeavingHaste : 1);
        screen.LocalPosition = screen.LocalPosition.Toward(disableCharMenu ? characterMenuPosAway : characterMenuPosAt, step);
        counter.LocalPosition = counter.LocalPosition.Toward(disableCharMenu ? shellTextPosAway : shellTextPosAt, step);
        charAtPosCheck = !disableCharMenu && screen.LocalPosition.IsAt(characterMenuPosAt);
        shopDrawer?.On = charAtPosCheck;
        if (!disableCharMenu || !counter.LocalPosition.IsAt(shellTextPosAway)) return;

        // Once more, for whatever was opened during the slide.
        LetGoOfCharacterPanels();
        disableCharMenu = screen.On = counter.On = false;
        Log.Info("closed A Menu");
        ReleaseNavigation();
    }

    /// <summary>The key that starts navigation moves the selection before the widgets listen, so tell them again.</summary>
    void AnnounceSelection()
    {
        var began = InNavigationMode && !wasNavigating;
        wasNavigating = InNavigationMode;
        if (!began || !characterSelectMenu!.On) return;

        var selected = UiEvents.Selected;
        UiEvents.Select(null);
        UiEvents.Select(selected);
    }
}
