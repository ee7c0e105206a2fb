namespace Marrowclatch.Playtest;

/// <summary>What the bot sees on the screen: what hurts, how it moves, and what is worth picking up.</summary>
sealed class Surroundings
{
    const float Sight = 11;
    const float UsualRadius = 0.8f;

    /// <summary>Anything faster has been put somewhere else, and was not seen to move.</summary>
    const float FastestThreat = 16;

    /// <summary>A boss draws the fire unless a bug is this much closer.</summary>
    const float BossAppeal = 5;

    /// <summary>The same for a boss that only the gun can hurt: the other weapons are left to see to the crowd.</summary>
    const float QuarryAppeal = 9;

    /// <summary>Blub keeps its distance, so the bot walks up to it: to this range, or less with a short gun.</summary>
    const float DuelRange = 7;

    const float BlubWorth = 40, BoxWorth = 60, BurgerWorth = 30, ShellWorth = 4;

    readonly List<Collider> seen = [];
    Dictionary<Entity, Vector2> places = [], earlierPlaces = [];
    Vector2 centre;
    float lastLook;

    public List<Threat> Threats { get; } = [];

    public List<(Vector2 Place, float Worth)> Prizes { get; } = [];

    static float GunReach => Gun.instance.Kind.bulletSpeed * Gun.instance.Kind.bulletLife;

    public void Look(Vector2 from)
    {
        var elapsed = MathF.Max(Clock.StepLength, Clock.Now - lastLook);
        (centre, lastLook, places, earlierPlaces) = (from, Clock.Now, earlierPlaces, places);
        places.Clear();
        Threats.Clear();
        Prizes.Clear();
        Physics.Overlap(centre, Sight, seen);
        foreach (var collider in seen)
        {
            if (collider.Entity.Layer is Layers.Enemy or Layers.Giant or Layers.Hazard) NoteThreat(collider, elapsed);
            else if (collider.Get<FloorCollectibles>() is { } pickup) Prizes.Add((pickup.Position, WorthOf(pickup)));
        }

        // An arrow shows the way to a box, however far it lies.
        foreach (var box in World.FindAll<BugBoxPickup>()) Prizes.Add((box.Position, BoxWorth));

        if (World.Find<Blub>() is { } blub && blub.Position.DistanceTo(centre) > MathF.Min(DuelRange, GunReach))
            Prizes.Add((blub.Position, BlubWorth));
    }

    /// <summary>Where to aim: a little ahead of the nearest bug, or of a boss.</summary>
    public Vector2? Target()
    {
        var (shotSpeed, reach) = (Gun.instance.Kind.bulletSpeed, GunReach);
        var (best, least) = ((Vector2?)null, float.PositiveInfinity);
        foreach (var threat in Threats)
        {
            var distance = threat.Place.DistanceTo(centre);
            var rank = distance - (distance - threat.Radius < reach ? threat.Appeal : 0);
            if (threat.IsBug && rank < least) (best, least) = (threat.At(distance / shotSpeed), rank);
        }
        return best;
    }

    static float WorthOf(FloorCollectibles pickup) =>
        pickup.BurgerHealAmount > 0 ? BurgerWorth : pickup.ShellAmount > 0 ? ShellWorth : MathF.Sqrt(pickup.GoopFinal);

    void NoteThreat(Collider collider, float elapsed)
    {
        var (entity, place) = (collider.Entity, collider.Position);
        if (entity.Tag == Tags.CorruptEnemy || !places.TryAdd(entity, place)) return;

        var velocity = (place - earlierPlaces.GetValueOrDefault(entity, place)) / elapsed;
        var radius = collider is CircleCollider circle ? circle.Radius * MathF.Abs(entity.Scale.X) : UsualRadius;
        if (velocity.Length() > FastestThreat) velocity = Vector2.Zero;
        var appeal = entity.Layer == Layers.Giant ? QuarryAppeal : entity.Get<Enemy>() is { boss: true } ? BossAppeal : 0;
        Threats.Add(new(place, velocity, radius, entity.Layer != Layers.Hazard, appeal));
    }

    public readonly record struct Threat(Vector2 Place, Vector2 Velocity, float Radius, bool IsBug, float Appeal)
    {
        public Vector2 At(float seconds) => Place + Velocity * seconds;
    }
}
