namespace Marrowclatch.Game;

/// <summary>The pools of hit animations and damage numbers.</summary>
public sealed class HitCheck : Component
{
    const int PoolSize = 35, Refill = 5;
    const float MostTilt = 16;
    const float LeastTimeBetweenThuds = 0.08f;

    readonly Pool<HitParticle> parts = new(Bestiary.HitParticle, size: 0, Refill);
    readonly Pool<DamagePopup> damagePopups = new(Bestiary.DamageNumber, size: 0, Refill);
    float nextThud;

    public static HitCheck instance => World.Need<HitCheck>();

    public required BugPops Pops { get; init; }

    /// <summary>The hit animations and the damage numbers, in the order that they are handed out.</summary>
    internal (IReadOnlyList<HitParticle> Parts, IReadOnlyList<DamagePopup> Popups) PoolsInOrder =>
        (parts.Members, damagePopups.Members);

    /// <summary>Shows a hit. One that finds the pool dry refills it and is not shown.</summary>
    public void UseParticle(Vector2 pos)
    {
        if (parts.TryTake() is { } part) part.Play(pos);
        else MultiSpawn(Refill);

        if (Clock.Now < nextThud) return;

        nextThud = Clock.Now + LeastTimeBetweenThuds;
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("bug_hit"));
    }

    /// <summary>A number that is placed and switched on; the caller writes its text and colour.</summary>
    public DamagePopup GrabDamagePopup(Vector2 pos)
    {
        var popup = damagePopups.TryTake() ?? Refilled();
        (popup.Position, popup.Entity.Rotation, popup.Entity.On) = (pos, Dice.Effects.Real(-MostTilt, MostTilt), true);
        return popup;
    }

    /// <summary>Writes a number that was just grabbed. Every one is shown, however many share a place.</summary>
    public void Write(DamagePopup popup, int number, Color color)
    {
        popup.textMesh.Color = color;
        popup.textMesh.SetNumber(number);
    }

    /// <summary>Adds one number to the pool.</summary>
    public DamagePopup SingleSpawn() => SpawnPopup();

    protected override void OnCreate()
    {
        Entity.Add(new DamageNumbers(damagePopups.Members));
        MultiSpawn(PoolSize);
        MultiPopup(PoolSize);
    }

    void MultiSpawn(int count)
    {
        Log.Info($"multiSpawn PARTICLES list length: {count}");
        for (var i = 0; i < count; i++) SpawnParticle();
    }

    void MultiPopup(int count)
    {
        Log.Info($"multiSpawn POPUPS list length: {count}");
        for (var i = 0; i < count; i++) SpawnPopup();
    }

    void SpawnParticle() => parts.Grow(1);

    DamagePopup SpawnPopup()
    {
        damagePopups.Grow(1);
        return damagePopups.Members[^1];
    }

    /// <summary>With every number in use, five more are made and the second of them is taken.</summary>
    DamagePopup Refilled()
    {
        MultiPopup(Refill);
        return damagePopups.Members[^(Refill - 1)];
    }
}
