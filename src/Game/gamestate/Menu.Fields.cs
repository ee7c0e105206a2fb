/*
 * Builds, on the first use of Fields, a table through which code that has only a name can reach
 * Menu's live fields. Shop stats and characters add their own entries, the achievement flags go in
 * by name from a list, and NameProgress and NameSettings add the single fields. Entries are
 * lambdas that return references, so a write through the table changes the field itself.
 */
namespace Marrowclatch.Game;

// The look-up by name: every saved field, and the characters' prices.
public sealed partial class Menu
{
    public NamedFields Fields => field ??= NameFields();

    NamedFields NameFields()
    {
        var fields = new NamedFields();
        // The table is built once, so shopStats and characters must be filled before Fields is
        // first used; one added later would have no entry.
        foreach (var stat in shopStats) stat.AddTo(fields);
        foreach (var character in characters) character.AddTo(fields);
        // The loop variables are new on each pass, so each lambda keeps its own index. It looks
        // into achievementFlags only when called.
        foreach (var (index, name) in AchievementFlagNames.Index()) fields.Add(name, () => ref achievementFlags[index]);

        NameProgress(fields);
        NameSettings(fields);
        return fields;
    }

    void NameProgress(NamedFields fields)
    {
        // This refers to the field, not to the array now in it, so the entry still holds after
        // guns is given another array.
        fields.Add(() => ref guns);
        fields.Add(() => ref gunSelected);
        fields.Add(() => ref shellCount);
        fields.Add(() => ref upgradeCount);
        fields.Add(() => ref upgradeMultiplier);
        fields.Add(() => ref unlockedWarehouse);
        fields.Add(() => ref unlockedRiver);
        fields.Add(() => ref mapInfestationLevels);
        fields.Add(() => ref totalBugKills);
        fields.Add(() => ref totalDeathNumber);
        fields.Add(() => ref totalMinutesPlayed);
        fields.Add(() => ref totalGunKills);
        fields.Add(() => ref lemonKills);
        fields.Add(() => ref axeDamage);
        fields.Add(() => ref turretKills);
        fields.Add(() => ref missilesFired);
        fields.Add(() => ref burgersEaten);
        fields.Add(() => ref stepsTaken);
        fields.Add(() => ref dodgeRolled);
        fields.Add(() => ref pauseGame);
        fields.Add(() => ref firstUpgrade);
        fields.Add(() => ref firstLevel);
        fields.Add(() => ref unlockAk);
        fields.Add(() => ref unlockUzi);
    }

    void NameSettings(NamedFields fields)
    {
        fields.Add(() => ref musicSliderLevel);
        fields.Add(() => ref sfxSliderLevel);
        fields.Add(() => ref ambientSliderLevel);
        fields.Add(() => ref mainSliderLevel);
        fields.Add(() => ref musicVol);
        fields.Add(() => ref sfxVol);
        fields.Add(() => ref ambientVol);
        fields.Add(() => ref mainVol);
        fields.Add(() => ref windowedMode);
        fields.Add(() => ref windowedResSelected);
        fields.Add(() => ref bloomAdjust);
        // Belongs with bloomAdjust: while this is false, PostProcesses puts the default back every
        // frame, so a value set without its flag is lost. Brightness, the cursor outline and the
        // enemy outlines have such flags too.
        fields.Add(() => ref alteredBloom);
        fields.Add(() => ref brightness);
        fields.Add(() => ref alteredBrightness);
        fields.Add(() => ref cursorNum);
        // May hold less than the smallest size; SetCursorSize applies the minimum only to what is
        // drawn.
        fields.Add(() => ref cursorSizeSetting);
        fields.Add(() => ref cursorColor);
        fields.Add(() => ref cursorOutlined);
        fields.Add(() => ref alteredCursorOutline);
        fields.Add(() => ref backCol);
        fields.Add(() => ref dangCol);
        fields.Add(() => ref charCol);
        fields.Add(() => ref enemCol);
        fields.Add(() => ref overlayStrength);
        fields.Add(() => ref screenShakeAmount);
        fields.Add(() => ref savedAlteredScreenShake);
        fields.Add(() => ref enemyOutlines);
        fields.Add(() => ref alteredEnemyOutlines);
        fields.Add(() => ref disableBugSplat);
        fields.Add(() => ref enableLogs);
        fields.Add(() => ref autoAimMobile);
        fields.Add(() => ref unhideOnPause);
    }
}
