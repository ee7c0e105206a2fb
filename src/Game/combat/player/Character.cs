/*
 * Runs the player on two clocks: OnFrame handles statuses, input, buffs, timers and stamina, while
 * OnStep advances the passive and moves the body. A roll passes between them, as DodgeCheck sets
 * the state at the end of an active frame and Dodge carries it out in the steps that follow, until
 * it sets the state back to Normal. OnStart has to fix the base stats before the first active
 * frame, because ApplyBuffs derives from them.
 */
namespace Marrowclatch.Game;

/// <summary>The player: one to a run, made from the chosen character's template.</summary>
public sealed partial class Character : Component
{
    public readonly PlayerControls controls = new();

    /// <summary>Added to the chance of a critical hit.</summary>
    public float luck;

    public bool withinBanner;
    public float bannerPercentage;

    /// <summary>The stats as the shop left them, from which buffs and augments work out the present ones.</summary>
    public float baseMaxHealth, baseHPReg, baseMoveSpeed;

    public static Character instance => World.Need<Character>();

    public Vector2 control_Move => controls.Gameplay.Move.Vector;
    public Vector2 control_GunAim => controls.Gameplay.Aim.Vector;

    public required Body rb { get; init; }
    public required Animator anim { get; init; }
    public required string DeathAnimation { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;
    /// <summary>
    /// These three are looked up at first use and then kept, whereas the menu is read afresh each
    /// time.
    /// </summary>
    Stats statsAccess => field ??= Stats.instance;
    Upgrade upgradeMenu => field ??= Upgrade.instance;
    Augments augmentAccess => field ??= Augments.instance;

    public void HideGun()
    {
        foreach (var gun in World.AllTagged(Tags.Gun)) gun.GetBelow<SpriteRenderer>()?.Color = Color.White.WithAlpha(0);
    }

    protected override void OnSwitchOn() => controls.Enable();

    protected override void OnSwitchOff()
    {
        controls.Disable();
        footStepSorce.Loop = false;
    }

    protected override void OnStart()
    {
        // The present, resting and base speeds start out equal. A negative bonus counts as zero,
        // and one of 0.1 turns a speed of 5 into 5.5.
        baseMoveSpeed = originalSpeed = speed *= 1 + Bought(menuAccess.SpeedAdd);
        baseMaxHealth = health = maxHealth *= 1 + Bought(menuAccess.MaxHPAdd);
        baseHPReg = healthRegen += Bought(menuAccess.HPRegAdd);
        stamina = maxStamina += Bought(menuAccess.MaxSTMAdd);
        staminaRegen += Bought(menuAccess.STMRegAdd);
        healthBar.SetMaxHealth(maxHealth);
        xpBar.SetNextLevel(xpMaxCap);
        ShowExperience();
        ShowStatuses();

        static float Bought(float bonus) => MathF.Max(0, bonus);
    }

    protected override void OnFrame()
    {
        // A stun replaces the whole active frame, so dodgeTimer, stamina and buffs stand still
        // until it ends, while a burn keeps ticking.
        if (stunned) Stun();
        else ActiveFrame();
        if (burning) Burn();
        if (stunned || Clock.TimeScale == 0) footStepSorce.Loop = false;
        DamageFlash();
        if (levelupPushBackOb is { IsRunning: true }) levelupPushBackOb.Position = Position;
    }

    protected override void OnStep()
    {
        // Comes before the return below, so a passive goes on charging or firing through a stun.
        Passives();
        SpriteMaskFixedUpdate();
        HealthFixedUpdate();
        menuAccess.firstLevel |= level > 1;
        if (stunned || statsAccess.dead || Clock.TimeScale == 0) return;

        if (state == State.DodgeRoll) Dodge();
        else Walk();
    }

    void ActiveFrame()
    {
        BufferInput();
        ApplyBuffs();
        dodgeTimer += Clock.FrameTime;
        ShowExperience();
        CoolDownHit();
        FootStepNoises();
        LevelUp();
        StaminaStuff();
        rb.Velocity = Vector2.Zero;
        // Comes last, so that it sees this frame's input buffer, dodgeTimer and stamina.
        if (!statsAccess.dead && state == State.Normal) DodgeCheck();
    }

    /// <summary>A buff's effect is 0 until the buff is owned.</summary>
    void ApplyBuffs()
    {
        var (flat, factor) = (augmentAccess.addHPFlat, 1 + augmentAccess.addHPPerc);
        // Worked out from the base each time, so buffs never compound: a base of 100 with an
        // effect of 20, 10 flat and 0.1 percent gives 130 * 1.1 = 143.
        var newMaximum = (baseMaxHealth + MathF.Max(0, upgradeMenu.maxHPEffect) + flat) * factor;
        if (newMaximum != maxHealth)
        {
            maxHealth = newMaximum;
            Log.Info($"Set Max Health = {maxHealth} | augmentFlatHP: {flat} | augmentPercentHP: {factor}");
            healthBar.SetMaxHealth(maxHealth);
            // SetMaxHealth has just filled the bar, so the present health must be set again after
            // it.
            SetHealth(health);
        }

        // Walk copies this into speed once a slow has run out, so a buff does not cut the slow
        // short.
        originalSpeed = baseMoveSpeed * Upgrade.Factor(upgradeMenu.moveSpeedEffect) * (1 + augmentAccess.moveSpeed);
        healthRegen = baseHPReg * (1 + MathF.Max(0, upgradeMenu.hpRegEffect));
    }
}
