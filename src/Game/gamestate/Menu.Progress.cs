namespace Marrowclatch.Game;

// What the player owns and has done, and the choices for the next run.
public sealed partial class Menu
{
    public const int MaxInfectionLevel = 7;

    const int GunCount = 6;

    /// <summary>The maps' names in scene order: scene 1 is the first of them.</summary>
    public static readonly string[] MapNames = ["The Field", "The Warehouse", "The River"];

    /// <summary>The flags by which each achievement is granted only once. Reached through <see cref="Fields"/>.</summary>
    public static readonly string[] AchievementFlagNames =
    [
        "previousFirstLevel", "previousFirstUpgrade", "previousDodgeRolled", "previousPauseGame",
        "kill1KCheck", "kill10KCheck", "kill100KCheck", "kill1MCheck",
        "death1Check", "death10Check", "death100Check",
        "minutes10Check", "minutes60Check", "minutes600Check",
        "enableRindhartCheck", "enableBjornCheck", "enableBingledorfCheck", "enableJillCheck",
        "burgers0Check", "burgers1Check", "burgers2Check", "burgers3Check", "burgers4Check",
        "steps0Check", "previousUnlockedWarehouse", "previousUnlockedRiver",
    ];

    public readonly CharacterEntry[] characters =
    [
        new("Ron", 0) { Enabled = true, Unlocked = true },
        new("Debra", 250) { Enabled = true },
        new("Cletus", 400) { Enabled = true },
        new("Agnes", 333) { Enabled = true },
        new("Rindhart", 500),
        new("Bjorn", 275),
        new("Bingledorf", 550),
        new("Jill", 425),
    ];

    /// <summary>Gun number n is entry n - 1, here and in <see cref="guns"/>.</summary>
    public readonly GunEntry[] gunList =
    [
        new("Revolver", 10), new("Ak-47", 300), new("Micro-Uzi", 400),
        new("Crossbow", 250), new("Sniper", 600), new("Sword", 200),
    ];

    /// <summary>The guns that a run copies, in the same order.</summary>
    public Template[] gunObject => field ??= [.. GunKind.All.Select(Armoury.GunOf)];

    /// <summary>Which guns are owned.</summary>
    public bool[] guns = new bool[GunCount];

    /// <summary>An index into <see cref="characters"/>.</summary>
    public int characterselected;

    /// <summary>A gun number from 1 to 6; 0 until the first menu frame hands out the revolver.</summary>
    public int gunSelected;

    public int infectionLevel;

    /// <summary>The purse.</summary>
    public int shellCount;

    /// <summary>Shop levels bought, over all stats.</summary>
    public int upgradeCount;

    public float upgradeMultiplier = 1;

    public bool unlockedWarehouse, unlockedRiver;

    /// <summary>The highest infestation level unlocked on each map.</summary>
    public int[] mapInfestationLevels = new int[MapNames.Length];

    public int totalBugKills, totalDeathNumber, totalMinutesPlayed, totalGunKills;
    public int lemonKills, axeDamage, turretKills, missilesFired, burgersEaten, stepsTaken;
    public bool dodgeRolled, pauseGame, firstUpgrade, firstLevel, unlockAk, unlockUzi;

    /// <summary>The control hints have been seen since the program started.</summary>
    public bool shownControlsMenu;

    readonly ShopStat[] shopStats = [.. Enum.GetValues<ShopStatType>().Select(type => new ShopStat(type))];
    readonly bool[] achievementFlags = new bool[AchievementFlagNames.Length];

    public float SpeedAdd => Shop(ShopStatType.Speed).Bonus;
    public float MaxHPAdd => Shop(ShopStatType.MaxHP).Bonus;
    public float HPRegAdd => Shop(ShopStatType.HPReg).Bonus;
    public float MaxSTMAdd => Shop(ShopStatType.MaxSTM).Bonus;
    public float STMRegAdd => Shop(ShopStatType.STMReg).Bonus;
    public float SkipAdd => Shop(ShopStatType.Skip).Bonus;
    public float RerollAdd => Shop(ShopStatType.Reroll).Bonus;
    public float ArmorAdd => Shop(ShopStatType.Armor).Bonus;
    public float DamageAdd => Shop(ShopStatType.Damage).Bonus;
    public float GoldGobletAdd => Shop(ShopStatType.GoldGoblet).Bonus;
    public float CooldownAdd => Shop(ShopStatType.Cooldown).Bonus;
    public float CritDamAdd => Shop(ShopStatType.CritDam).Bonus;

    public ShopStat Shop(ShopStatType type) => shopStats[(int)type];

    /// <summary>Whether the map of this scene number is unlocked, and reached up to the chosen infestation level.</summary>
    public bool IsMapPlayable(int map) => IsMapUnlocked(map) && mapInfestationLevels[map - 1] >= infectionLevel;

    bool IsMapUnlocked(int map) => map == 1 || (map == 2 && unlockedWarehouse) || (map == 3 && unlockedRiver);
}
