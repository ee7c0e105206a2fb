namespace Marrowclatch.Game;

public enum PassiveKind { Rage, CollateralDamage, Shockwave, PoisonTrail, LemonTrail, SharpenedAxes, TurretPet, MissileBarrage }

// Each character's passive ability. Four charge up on a bar over the head, one is always on, and three are mere flags.
public sealed partial class Character
{
    const float RageWarning = 0.5f;
    const float TrailSpawnRate = 0.1f, PoisonScatter = 0.25f;

    /// <summary>Cletus's ring lies faintly over the ground in his colour, so that the bugs under it stay in sight.</summary>
    const float RingAlpha = 0.33f;

    static readonly Color p_GreyCol = Color.Grey(0.15f);

    public bool p_rage, p_collat, p_bleed, p_missileBarrage, p_turret;

    /// <summary>What the present firing has put up, to be removed at its end.</summary>
    readonly List<Entity> p_spawnedPassiveOb = [];

    /// <summary>The charged passive is firing.</summary>
    bool passive;
    float p_currTime, p_passiveTime, p_trailCount;

    public required PassiveKind selected { get; init; }

    /// <summary>The seconds that the passive takes to charge.</summary>
    public required float p_maxTime { get; init; }

    /// <summary>The seconds for which it then fires.</summary>
    public required float p_passiveMax { get; init; }
    public required Color p_Col { get; init; }
    public required WorldBar p_slider { get; init; }

    /// <summary>Ends a firing passive at once, and a rage that is still being announced too, so that its warning does not
    /// linger over the death screen and the report.</summary>
    public void KillRagePassive()
    {
        if (passive || p_spawnedPassiveOb.Count > 0) EndFiring();
    }

    void Passives()
    {
        switch (selected)
        {
            case PassiveKind.Rage: AbusiveRage(); break;
            case PassiveKind.CollateralDamage: p_collat = true; break;
            case PassiveKind.Shockwave: Shockwave(); break;
            case PassiveKind.PoisonTrail: ChargedTrail(); break;
            case PassiveKind.LemonTrail: DamageTrail(PassiveEffects.LemonBlob, scatter: 0); break;
            case PassiveKind.SharpenedAxes: p_bleed = true; break;
            case PassiveKind.TurretPet: p_turret = true; break;
            case PassiveKind.MissileBarrage: MissileBarrage(); break;
        }
    }

    void AbusiveRage()
    {
        if (!passive)
        {
            passive = p_rage = Charge();
            if (p_currTime >= p_maxTime - RageWarning && p_spawnedPassiveOb.Count == 0) ShowRageOverlay();
            if (!passive) return;

            p_spawnedPassiveOb.Add(PassiveEffects.FearAura.SpawnIn(Entity));
            p_spawnedPassiveOb.Add(PassiveEffects.RageFumes.SpawnIn(Entity));
        }

        CountFiring();
    }

    void ShowRageOverlay()
    {
        Log.Info("Starting Passive");
        var overlay = PassiveEffects.RageOverlay.SpawnIn(World.Tagged(Tags.Parent));
        overlay.SendToBack();
        p_spawnedPassiveOb.Add(overlay);
        menuAccess.PlayEffect(Sounds.Get("passive_rage"));
    }

    void Shockwave()
    {
        if (!passive)
        {
            passive = ChargeAndAnnounce("passive_shockwave");
            if (!passive) return;

            var ring = PassiveEffects.ShockwaveRing.SpawnIn(Entity);
            ring.Need<Shockwave>().deathTime = p_passiveMax;
            ring.Need<PixelRing>().Color = p_Col.WithAlpha(RingAlpha);
        }

        CountFiring();
    }

    void ChargedTrail()
    {
        if (!passive)
        {
            passive = ChargeAndAnnounce("passive_poison");
            if (!passive) return;

            p_currTime = p_passiveMax;
        }

        ReleaseCharge();
        DamageTrail(PassiveEffects.PoisonBlob, PoisonScatter);
        if (p_currTime > 0) return;

        passive = false;
        EndCharge();
    }

    void MissileBarrage() => p_missileBarrage |= ChargeAndAnnounce("passive_barrage");

    void DamageTrail(Template blob, float scatter)
    {
        p_trailCount += Clock.StepLength;

        // Half a step of slack, as five steps add up to a hair less than the rate.
        if (p_trailCount < TrailSpawnRate - Clock.StepLength / 2) return;

        p_trailCount = 0;
        blob.Spawn(scatter == 0 ? Position : Position + Scattered(scatter));
    }

    static Vector2 Scattered(float scatter) => new(Dice.Rules.Real(-scatter, scatter), Dice.Rules.Real(-scatter, scatter));

    bool ChargeAndAnnounce(string sound)
    {
        if (!Charge()) return false;

        Log.Info("Starting Passive");
        menuAccess.PlayEffect(Sounds.Get(sound));
        return true;
    }

    /// <summary>One step of charging; true in the step that completes the charge.</summary>
    bool Charge()
    {
        ShowCharge(p_currTime / p_maxTime, p_Col);
        p_currTime += Clock.StepLength;
        if (p_currTime < p_maxTime) return false;

        EndCharge();
        return true;
    }

    void ReleaseCharge()
    {
        ShowCharge(p_currTime / p_passiveMax, p_GreyCol);
        p_currTime -= Clock.StepLength;
    }

    void ShowCharge(float share, Color color) => (p_slider.Entity.On, p_slider.Value, p_slider.Color) = (true, share, color);

    void EndCharge() => p_slider.Value = p_currTime = 0;

    void CountFiring()
    {
        p_passiveTime += Clock.StepLength;
        if (p_passiveTime >= p_passiveMax) EndFiring();
    }

    void EndFiring()
    {
        (p_rage, passive, p_passiveTime) = (false, false, 0);
        ClearList();
    }

    void ClearList()
    {
        Log.Info("Killing Passive");
        foreach (var spawned in p_spawnedPassiveOb) spawned.OrNull()?.Destroy();
        p_spawnedPassiveOb.Clear();
    }
}
