namespace Marrowclatch.Game;

/// <summary>The pools of hit animations and damage numbers.</summary>
public sealed class HitCheck : Component
{
    const int PoolSize = 35, Refill = 5;
    const float MostTilt = 16;
    const float LeastTimeBetweenThuds = 0.08f;

    readonly Pool<HitParticle> parts = new(Bestiary.HitParticle, size: 0, Refill);
    readonly Pool<DamagePopup> damagePopups = new(Bestiary.DamageNumber, size: 0, Refill);
    readonly List<DamagePopup> legible = [];
    float nextThud;

    public static HitCheck instance => World.Need<HitCheck>();

    public required BugPops Pops { get; init; }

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
        var popup = damagePopups.TryTake() ?? MultiPopup(Refill);
        (popup.Position, popup.Entity.Rotation, popup.Entity.On) = (pos, Dice.Effects.Real(-MostTilt, MostTilt), true);
        return popup;
    }

    /// <summary>Writes a number that was just grabbed. Of numbers that would knot together, only one is seen.</summary>
    public void Write(DamagePopup popup, int number, Color color)
    {
        popup.textMesh.Color = color;
        popup.textMesh.SetNumber(number);
        popup.IsCrowdedOut = true;
        var room = popup.Room;
        if (!room.Overlaps(Camera.View)) return;

        legible.RemoveAll(static other => other.IsCrowdedOut || !other.IsRunning);
        foreach (var other in legible)
        {
            if (other.HoldsAgainst(popup) && other.Room.Overlaps(room)) return;
        }
        foreach (var other in legible) other.IsCrowdedOut = other.Room.Overlaps(room);
        popup.IsCrowdedOut = false;
        legible.Add(popup);
    }

    /// <summary>Adds one number to the pool.</summary>
    public DamagePopup SingleSpawn() => MultiPopup(1);

    protected override void OnCreate()
    {
        MultiSpawn(PoolSize);
        MultiPopup(PoolSize);
    }

    void MultiSpawn(int count)
    {
        Log.Info($"multiSpawn PARTICLES list length: {count}");
        parts.Grow(count);
    }

    /// <summary>Adds numbers to the pool, and returns one of them.</summary>
    DamagePopup MultiPopup(int count)
    {
        Log.Info($"multiSpawn POPUPS list length: {count}");
        damagePopups.Grow(count);
        return damagePopups.Take();
    }
}
