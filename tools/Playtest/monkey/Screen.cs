namespace Marrowclatch.Playtest;

enum Screen
{
    Title, Languages, Controls, Credits, Achievements, Options, Dropdown, Characters, StatsDrawer, Shop, Maps, Curtain,
    Run, DodgeTutorial, Pause, RunOptions, InfoBook, Augments, Cards, BugBox, Dying, Victory, Report,
}

/// <summary>Tells which screen is in front.</summary>
static class Screens
{
    public static Screen Current =>
        TheMenu.transitionScr is { callTransition: true } || Scenes.IsLoading ? Screen.Curtain
        : Dropdown.AnyIsOpen ? Screen.Dropdown
        : TheMenu.InMenuScene ? InMenu
        : InRun;

    /// <summary>What is shown that never should be, if anything.</summary>
    public static string? Muddle
    {
        get
        {
            if (TheMenu.InMenuScene || Current == Screen.Curtain) return null;

            var (paused, cards, box, over) =
                (Pause.gameIsPaused, Upgrade.CardsAreShowing, BugBox.BugBoxActive, Stats.instance.dead);
            if (((bool[])[paused, cards, box, over]).Count(true) > 1)
                return $"Two screens at once: pause {paused}, cards {cards}, bug box {box}, end of the run {over}";

            return (paused || cards || box || over) && Clock.TimeScale > 0 ? $"Time runs on behind {Current}" : null;
        }
    }

    public static bool IsAFight(this Screen screen) => screen is Screen.Run or Screen.DodgeTutorial or Screen.Victory;

    static Menu TheMenu => Menu.sharedMenuAccess;

    static bool OptionsAreOpen => World.Find<VolumeMenu>() is { open: true };

    static Screen InMenu =>
        OptionsAreOpen ? Screen.Options
        : World.Find<LanguageChooser>() is not null ? Screen.Languages
        : World.Find<ControlCredit>() is { controlMenu.On: true } ? Screen.Controls
        : World.Find<ControlCredit>() is { creditMenu.On: true } ? Screen.Credits
        : TheMenu.acomp.achievementsMenu is { IsActive: true } ? Screen.Achievements
        : TheMenu.mapSelector is { IsActive: true } ? Screen.Maps
        : World.Find<NewShopMover>() is { open: true } ? Screen.Shop
        : World.Find<NewShopMover>() is { pullerOpen: true } ? Screen.StatsDrawer
        : TheMenu.characterSelectMenu is { IsActive: true } ? Screen.Characters
        : Screen.Title;

    static Screen InRun =>
        Stats.instance.finishedDamageReport ? Screen.Report
        : Stats.instance.dead ? Screen.Dying
        : OptionsAreOpen ? Screen.RunOptions
        : TheMenu.menusToEscape is [.., { Name: "InfoBook" }] ? Screen.InfoBook
        : Pause.gameIsPaused ? Screen.Pause
        : BugBox.BugBoxActive ? Screen.BugBox
        : Upgrade.CardsAreShowing ? Augments.instance.picked ? Screen.Cards : Screen.Augments
        : DodgeTutorial.inProgress ? Screen.DodgeTutorial
        : Spawner.instance.finishedRunText.On ? Screen.Victory
        : Screen.Run;
}
