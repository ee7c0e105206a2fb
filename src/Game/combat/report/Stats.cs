using System.Globalization;

namespace Marrowclatch.Game;

/// <summary>The run's statistics. It makes the player, sees the player die, and ends the run with the damage report.</summary>
public sealed partial class Stats : Component
{
    const int LongestCounter = 48;

    /// <summary>Bugs killed in this run, and those since the last burger.</summary>
    public int deaths, burgerKills;

    /// <summary>The run is over, by death or by survival.</summary>
    public bool dead;

    public static Stats instance => World.Need<Stats>();

    /// <summary>A screen that opened in the run's very last frame is seen through before the run ends.</summary>
    public static bool EndIsHeld => BugBox.BugBoxActive || Upgrade.CardsAreShowing || Pause.gameIsPaused;

    public int timercheck => UITimer.instance.minutes;

    public required Label deathTracker { get; init; }

    public required Label goldTracker { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;

    Character scriptAccess => field ??= Character.instance;

    /// <summary>The chosen character's template, of which the player is a copy.</summary>
    public Template PlayerChar { get; private set; } = null!;

    public void Deaths()
    {
        deaths++;
        menuAccess.totalBugKills++;
    }

    /// <summary>Grants what the run has earned, where no storefront does.</summary>
    public static void GrantAchievements()
    {
        if (menuAccess.NonSteam) World.Find<Acomplishments>()?.SetInGameAchievements();
    }

    protected override void OnCreate()
    {
        var start = Dice.Rules.Pick(World.Need<SpawnPoints>().spawnPoints).Position;
        PlayerChar = menuAccess.playableCharacters[Math.Max(0, menuAccess.characterselected)];
        PlayerChar.Spawn(start);
        Host.Quitting += PayShells;
    }

    protected override void OnStart() => ReadGunName();

    protected override void OnFrame()
    {
        ShowCounters();
        DeathSequence();
    }

    protected override void OnDestroy()
    {
        Host.Quitting -= PayShells;
        Display.Saturation = 0;
    }

    void ShowCounters()
    {
        Span<char> text = stackalloc char[LongestCounter];
        text.TryWrite(CultureInfo.InvariantCulture, $"<sprite=1 tint=1> {deaths}", out var length);
        deathTracker.SetText(text[..length]);
        text.TryWrite(CultureInfo.InvariantCulture, $"<sprite=2 tint=1> {scriptAccess.shellAmount}", out length);
        goldTracker.SetText(text[..length]);
    }
}
