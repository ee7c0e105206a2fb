namespace Marrowclatch.Game;

// Hits taken, and every way of getting health back.
public sealed partial class Character
{
    const float TimeBetweenHitsBase = 0.2f;

    /// <summary>The seconds that a hit flashes for, and how fast the flash fades.</summary>
    const float HitAmount = 0.07f, HitFlashFade = 2.5f;

    /// <summary>A hit shakes the view only after this many seconds without one.</summary>
    const float ShakeFrequency = 1;
    const float BlockVolume = 1.5f;
    const float RegenInterval = 1;
    const float ThornsRange = 4.5f;

    public float health = 100, maxHealth = 100, healthRegen = 0.25f;

    /// <summary>Clear during the first part of a roll.</summary>
    bool hitEnable = true;

    /// <summary>Set by every hit or block, and used up by a slow.</summary>
    bool justHit;
    float timeBetweenHit, hitTimer, hpRegenTime;
    float lastShake = float.NegativeInfinity;

    public required HealthBar healthBar { get; init; }
    public required Voice voice { get; init; }

    bool hittable => timeBetweenHit <= 0;

    public void DecreaseHealth(int damage, Collider? collision, bool ignoreHitEnable)
    {
        if (!ignoreHitEnable && !(hitEnable && hittable)) return;

        if (augmentAccess.thorns != 0) ThornAugment(damage);
        justHit = true;
        if (hittable) timeBetweenHit = TimeBetweenHitsBase;
        if (augmentAccess.damageBlockChance != 0 && Dice.Rules.Real() <= augmentAccess.currentBlockChance)
        {
            menuAccess.soundEffects.PlayOnce(Sounds.Get("block"), BlockVolume);
            return;
        }

        var taken = Upgrade.Factor(upgradeMenu.armorEffect) * damage * menuAccess.roundModifiers.damageNumberMod;
        SetHealth(health - MathF.Max(0, taken - menuAccess.ArmorAdd));
        ShowHit();
    }

    /// <summary>Eats a burger.</summary>
    public void Heal(int HealAmount)
    {
        if (HealAmount <= 0) return;

        var before = health;
        SetHealth(health + HealAmount);
        Log.Info($"health is at: {before} _healed for: {HealAmount} _Recieved: {health - before} ___ health is now: {health}");
        augmentAccess.DamageNearby(health - before);
        menuAccess.burgersEaten++;
        menuAccess.PlayEffect(Sounds.Get("burger"));
    }

    /// <summary>Starts the death animation, on real time because death stops the clock.</summary>
    public void Fall()
    {
        anim.RealTime = true;
        SetPose(moves: false, rolls: false);
        anim.Set(DeadFlag, true);
        Log.Info($"{anim.State}character animator clip info");
    }

    void SetHealth(float value) => healthBar.SetHealth(health = MathF.Min(value, maxHealth));

    void HealthFixedUpdate()
    {
        hpRegenTime += Clock.StepLength;
        if (hpRegenTime < RegenInterval || health >= maxHealth || health <= 0) return;

        hpRegenTime = 0;
        Regain(healthRegen);
    }

    /// <summary>The augment that turns healing into damage gets the whole amount, even what did not fit.</summary>
    void Regain(float amount)
    {
        SetHealth(health + amount);
        augmentAccess.DamageNearby(amount);
    }

    void CoolDownHit()
    {
        if (hitEnable && !hittable) timeBetweenHit -= Clock.FrameTime;
    }

    void ShowHit()
    {
        menuAccess.PlayEffect(voice.Hurt, voice.VolumeOffset);
        if (Clock.Now - lastShake >= ShakeFrequency)
        {
            Camera.Shake(magnitude: 2.8f, roughness: 6.3f, fadeIn: 0.1f, fadeOut: 0.2f);
        }
        lastShake = Clock.Now;
        (hitTimer, spriteRenderer.Flash) = (HitAmount, 1);
    }

    /// <summary>On real time, or the killing hit would leave the player white for the whole death.</summary>
    void DamageFlash()
    {
        hitTimer -= Clock.RealFrameTime;
        spriteRenderer.Flash = hitTimer > 0 ? spriteRenderer.Flash - HitFlashFade * Clock.RealFrameTime : 0;
    }

    void ThornAugment(int damage)
    {
        var victims = Math.Max(2, Maths.Round(augmentAccess.thorns) + 1);
        foreach (var enemy in Spawner.instance.currentenemies)
        {
            if (!enemy.IsLive || enemy.Position.DistanceTo(Position) > ThornsRange) continue;
            enemy.HurtUncounted(damage / 2, melee: false);
            if (--victims == 0) return;
        }
    }

    /// <summary>How a character cries out when hit.</summary>
    public sealed record Voice(Clip Hurt, float VolumeOffset);
}
