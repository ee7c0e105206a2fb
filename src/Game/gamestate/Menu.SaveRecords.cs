/*
 * Lays out the three save files as tables, each entry tying a file key to a menu member by name.
 * ProgressFile, SettingsFile and TotalsFile each take one table together with Fields and keep it,
 * although the properties build a new array at each access. Load goes through the tables in order,
 * then recomputes the mixer's decibels from the sliders. Names given with nameof follow a rename,
 * while plain strings such as "speed" are not checked by the compiler and must be changed by hand.
 * A renamed key no longer matches the files that players already have.
 */
using static Marrowclatch.Game.SavedField;

namespace Marrowclatch.Game;

// What the three save files hold: each key, the field that it carries, and the range that a loaded value is brought into.
// The keys and their order are the file format.
public sealed partial class Menu
{
    /// <summary>
    /// Caps the loaded level of each single stat and also upCount, which counts the levels of all
    /// stats together. Raising what the shop can sell beyond 200 levels in total needs a higher cap
    /// here, or the count shrinks on the next load.
    /// </summary>
    const int MaxShopLevels = 200;
    /// <summary>
    /// Ceiling for the loaded shop bonuses other than the cooldown's, which has a much lower one of
    /// its own.
    /// </summary>
    const float MaxShopBonus = 1000;
    /// <summary>
    /// Keeps a loaded cooldown bonus below 1: a file that says 5 yields 0.9, where the other
    /// bonuses would keep the 5.
    /// </summary>
    const float MaxCooldownBonus = 0.9f;
    /// <summary>
    /// Shared upper end for screen shake, bloom and cursor size. Their lower ends differ: bloom may
    /// go down to -1, the other two only to 0.
    /// </summary>
    const float MaxScale = 10;

    /// <summary>How many achievement flags stand before the burger and step totals in the file; the rest follow them.</summary>
    const int FirstAchievementFlags = 18;

    /// <summary>"save.txt": the purse, the shop, the guns, the first characters and the infestation levels.</summary>
    internal static SavedField[] SaveObject =>
    [
        Whole("shellAmount", nameof(shellCount)),
        Milestone("debraCharUnlock", "DebraUnlocked"),
        Milestone("cletusCharUnlock", "CletusUnlocked"),
        Milestone("agnesCharUnlock", "AgnesUnlocked"),
        Flags("saveGuns", nameof(guns)),
        Whole("saveSelectedGun", nameof(gunSelected), GunCount),
        Flag("SpdUpAvailable", "SpeedUpAvailable", initial: true),
        Flag("MHPUpAvailable", "MaxHPUpAvailable", initial: true),
        Flag("HPRUpAvailable", "HPRegUpAvailable", initial: true),
        Flag("MSTMUpAvailable", "MaxSTMUpAvailable", initial: true),
        Flag("STMRUpAvailable", "STMRegUpAvailable", initial: true),
        Bonus("SpdAdd", "SpeedAdd"),
        Bonus("MHPAdd", "MaxHPAdd"),
        Bonus("HPRAdd", "HPRegAdd"),
        Bonus("MSTMAdd", "MaxSTMAdd"),
        Bonus("STMRAdd", "STMRegAdd"),
        Whole("upCount", nameof(upgradeCount), MaxShopLevels),
        Real("upMultiplier", nameof(upgradeMultiplier), 1, float.MaxValue, 1),
        Whole("spd", "speed", MaxShopLevels),
        Whole("mxhp", "maxhp", MaxShopLevels),
        Whole("hprg", "hpreg", MaxShopLevels),
        Whole("mxstm", "maxstm", MaxShopLevels),
        Whole("stmrg", "stmreg", MaxShopLevels),
        Decibels("musicVol", nameof(musicVol)),
        Decibels("sfxVol", nameof(sfxVol)),
        Slider("musicSliderLevel", nameof(musicSliderLevel)),
        Slider("sfxSliderLevel", nameof(sfxSliderLevel)),
        Whole("skp", "skip", MaxShopLevels),
        Whole("rerll", "reroll", MaxShopLevels),
        Whole("armr", "armor", MaxShopLevels),
        Whole("damag", "damage", MaxShopLevels),
        Whole("goldgoblt", "goldgoblet", MaxShopLevels),
        Whole("cooldwn", "cooldown", MaxShopLevels),
        Whole("critdm", "critdam", MaxShopLevels),
        Bonus("SkpAdd", "SkipAdd"),
        Bonus("RerllAdd", "RerollAdd"),
        Bonus("ArmrAdd", "ArmorAdd"),
        Bonus("DamagAdd", "DamageAdd"),
        Bonus("GoldGobltAdd", "GoldGobletAdd"),
        Real("CooldwnAdd", "CooldownAdd", 0, MaxCooldownBonus),
        Bonus("CritDmAdd", "CritDamAdd"),
        Wholes("savedMapInfestations", nameof(mapInfestationLevels), MaxInfectionLevel),
    ];

    /// <summary>"save1.txt": the settings, the later characters and the maps.</summary>
    internal static SavedField[] SaveObject1 =>
    [
        Decibels("saveAmbientVol", nameof(ambientVol)),
        Decibels("saveMainVol", nameof(mainVol)),
        Slider("saveMainSliderLevel", nameof(mainSliderLevel)),
        Slider("saveAmbientSliderLevel", nameof(ambientSliderLevel)),
        Colour("saveBackCol", nameof(backCol)),
        Colour("saveCharCol", nameof(charCol)),
        Colour("saveDangCol", nameof(dangCol)),
        Colour("saveEnemCol", nameof(enemCol)),
        Flag("saveUnhideOnPause", nameof(unhideOnPause)),
        Real("saveOverlayStrength", nameof(overlayStrength), 0, 1),
        Milestone("rindhartCharUnlock", "RindhartUnlocked"),
        Milestone("bjornCharUnlock", "BjornUnlocked"),
        Milestone("bingledorfCharUnlock", "BingledorfUnlocked"),
        Milestone("jillCharUnlock", "JillUnlocked"),
        Flag("saveAutoAimMobile", nameof(autoAimMobile)),
        Flag("saveEnableLogs", nameof(enableLogs)),
        Flag("saveWindowedMode", nameof(windowedMode)),
        Whole("saveWindowedResSelected", nameof(windowedResSelected), windowedResolutions.Length - 1),
        Real("saveScreenShakeAmount", nameof(screenShakeAmount), 0, MaxScale),
        Flag("saveSavedAlteredScreenShake", nameof(savedAlteredScreenShake)),
        Flag("saveEnemyOutlines", nameof(enemyOutlines)),
        Flag("saveAlteredEnemyOutlines", nameof(alteredEnemyOutlines)),
        Flag("saveAlteredBloom", nameof(alteredBloom)),
        Real("saveBloomAdjust", nameof(bloomAdjust), -1, MaxScale),
        Flag("saveDisableBugSplat", nameof(disableBugSplat)),
        Milestone("saveUnlockedWarehouse", nameof(unlockedWarehouse)),
        Milestone("saveUnlockedRiver", nameof(unlockedRiver)),
        Real("saveCursorNum", nameof(cursorNum), 0, CursorShapeCount - 1),
        Flag("saveCursorOutlined", nameof(cursorOutlined)),
        Real("saveCursorSizeSetting", nameof(cursorSizeSetting), 0, MaxScale, 1),
        Colour("saveCursorColor", nameof(cursorColor)),
        Flag("saveAlteredCursorOutline", nameof(alteredCursorOutline)),
        Real("saveBrightness", nameof(brightness), 0, 1, DefaultBrightness),
        Flag("saveAlteredBrightness", nameof(alteredBrightness)),
    ];

    /// <summary>"save2.txt": lifetime totals, first times and granted achievements.</summary>
    internal static SavedField[] SaveObject2 =>
    [
        Total("saveTotalBugKills", nameof(totalBugKills)),
        Total("saveTotalDeaths", nameof(totalDeathNumber)),
        Total("saveTotalMinutesPlayed", nameof(totalMinutesPlayed)),
        Total("saveTotalGunKills", nameof(totalGunKills)),
        Milestone("saveDodgeRolled", nameof(dodgeRolled)),
        Milestone("savePauseGame", nameof(pauseGame)),
        Milestone("saveFirstUpgrade", nameof(firstUpgrade)),
        Milestone("saveFirstLevel", nameof(firstLevel)),
        Milestone("saveEnableRindhart", "enableRindhart"),
        Milestone("saveEnableBjorn", "enableBjorn"),
        Milestone("saveEnableBingledorf", "enableBingledorf"),
        Milestone("saveEnableJill", "enableJill"),
        Milestone("saveUnlockAk", nameof(unlockAk)),
        Milestone("saveUnlockUzi", nameof(unlockUzi)),
        Total("saveLemonKills", nameof(lemonKills)),
        Total("saveAxeDamage", nameof(axeDamage)),
        Total("saveTurretKills", nameof(turretKills)),
        Total("saveMissilesFired", nameof(missilesFired)),
        .. AchievementFlags(..FirstAchievementFlags),
        Total("saveBurgersEaten", nameof(burgersEaten)),
        Total("saveStepsTaken", nameof(stepsTaken)),
        .. AchievementFlags(FirstAchievementFlags..),
    ];

    /// <summary>
    /// Bonuses start at 0, so a negative number in the file cannot turn a bought upgrade into a
    /// penalty.
    /// </summary>
    static SavedField Bonus(string key, string name) => Real(key, name, 0, MaxShopBonus);

    /// <summary>
    /// The range ends at SilentSliderLevel and not at 0, because ApplyMixerLevels turns the loaded
    /// position into decibels. A 0 in the file becomes 0.0001, which still has a finite level.
    /// </summary>
    static SavedField Slider(string key, string name) => Real(key, name, SilentSliderLevel, 1, DefaultSliderLevel);

    /// <summary>
    /// The upper end of 0 decibels is full level, matching a slider at 1. The loaded number does
    /// not last: Load ends with ApplyMixerLevels, which overwrites all four levels from the
    /// sliders, so a change to the volume has to be made to the slider.
    /// </summary>
    static SavedField Decibels(string key, string name) => Real(key, name, Mixer.Silence, 0);

    /// <summary>
    /// Derives each key from the flag's name by raising its first letter and putting "save" in
    /// front: "kill1KCheck" is stored as "saveKill1KCheck". Renaming a flag therefore changes its
    /// key too. SaveObject2 calls this twice: ..18 gives entries 0 to 17, ending with
    /// "enableJillCheck", and 18.. gives the rest, from "burgers0Check" on. A name inserted among
    /// the first 18 pushes "enableJillCheck" behind the burger and step totals unless
    /// FirstAchievementFlags grows with it. A name must not be empty, since its first letter is
    /// read.
    /// </summary>
    static IEnumerable<SavedField> AchievementFlags(Range range) =>
        AchievementFlagNames[range].Select(name => Milestone($"save{char.ToUpperInvariant(name[0])}{name[1..]}", name));
}
