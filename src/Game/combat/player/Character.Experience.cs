namespace Marrowclatch.Game;

// Goop, levels and shells.
public sealed partial class Character
{
    const float XpBase = 12, XpNextLevel = 1.045f;
    const int XpPerLevel = 12;
    const float TimeBetweenLevels = 0.05f;

    /// <summary>Set while the ring that clears room for the cards is spreading. The card screen clears it.</summary>
    public static bool currentlyRunningLevelupPushback;

    public int level = 1;

    /// <summary>The goop not yet spent on a level, and the goop that the next level costs.</summary>
    public float goopAmount, xpMaxCap = XpBase;
    public float shellAmount;

    /// <summary>Both are made at the first level-up; the card screen switches them off, and the particles on.</summary>
    public Entity? levelUpParticleObj;
    public Animator? levelupPushBackOb;

    /// <summary>The fraction of a shell that the gold goblet carries over to the next pickup.</summary>
    float goldGobbyTracker;
    float upgradeTimer;

    public float EXP => goopAmount;
    public float nextLevel => xpMaxCap;

    XPBar xpBar => field ??= World.Need<XPBar>();

    static bool LevelUpIsHeld =>
        currentlyRunningLevelupPushback || BugBox.BugBoxActive || DodgeTutorial.inProgress || Pause.gameIsPaused
        || Upgrade.upgradesActive > 0;

    public void GoopUp(int goop)
    {
        if (goop <= 0) return;

        goopAmount += goop;
        menuAccess.soundSys_GoopUp.Request(Sounds.Get("goop"));
    }

    public void ShellUp(int shell)
    {
        if (shell <= 0) return;

        goldGobbyTracker += menuAccess.GoldGobletAdd * shell;
        var extra = Maths.Floor(goldGobbyTracker);
        if (extra > 0)
        {
            goldGobbyTracker -= extra;
            Log.Info($"adding Shells, normal amount = {shell} , extra gobby amount = {extra}"
                + $" , leftover gobby amount = {goldGobbyTracker}");
        }

        shellAmount += shell + extra;
        menuAccess.soundSys_ShellUp.Request(Sounds.Get("shell"));
    }

    void ShowExperience()
    {
        xpBar.SetEXPValue(goopAmount);
        xpBar.ShowLevel(level);
    }

    void LevelUp()
    {
        if (LevelUpIsHeld) return;

        upgradeTimer -= Clock.FrameTime;
        if (upgradeTimer > 0 || goopAmount < xpMaxCap || CameraController.instance.bossExists || health <= 0) return;

        Log.Info("call upgrades and instantiate levelupParticles| Character: 413");
        upgradeTimer = TimeBetweenLevels;
        levelUpParticleObj ??= PlayerEffects.LevelUpParticles.SpawnIn(Entity, on: false);
        goopAmount -= xpMaxCap;
        PushBugsBack();
        xpMaxCap = (XpBase + XpPerLevel * level) * (float)Math.Pow(XpNextLevel, level);
        xpBar.SetNextLevel(xpMaxCap);
        level++;
        upgradeMenu.callUpgrades = true;
    }

    void PushBugsBack()
    {
        levelupPushBackOb ??= PlayerEffects.PushBack.SpawnIn(null, on: false).Need<Animator>();
        levelupPushBackOb.Position = Position;
        levelupPushBackOb.Entity.On = currentlyRunningLevelupPushback = true;
        menuAccess.PlayEffect(Sounds.Get("level_up_push"));
    }
}
