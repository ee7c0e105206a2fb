namespace Marrowclatch.Playtest;

/// <summary>Chooses among the eight ways to walk: away from harm, toward pickups, and clear of scenery.</summary>
/// <param name="bearing">The way to keep to in place of going after pickups.</param>
sealed class Footwork(Vector2? bearing)
{
    const float PlayerRadius = 0.5f;
    const float NearProbe = 0.8f, FarProbe = 2.5f;

    /// <summary>A threat counts once the gap to it is below this, and the more the smaller the gap.</summary>
    const float Comfort = 1.8f;

    const float DangerWeight = 6, Hunger = 2, WallCost = 40, Steadiness = 0.15f, CrowdWeight = 0.03f;

    /// <summary>The bot rolls when even the best way is this dangerous.</summary>
    const float Cornered = 14;

    /// <summary>Seconds ahead at which each way is judged.</summary>
    static readonly float[] Horizons = [0.15f, 0.35f, 0.6f, 0.9f];

    static readonly Vector2[] Ways = [.. Enumerable.Range(0, 8).Select(eighth => Maths.Direction(45 * eighth))];

    readonly List<Collider> walls = [];
    Vector2 heading;

    public void Move(Character player, Surroundings surroundings)
    {
        var (from, speed) = (player.Position, player.originalSpeed);
        var wish = Hunger * (bearing ?? Appetite(from, surroundings));
        var pull = wish + CrowdWeight * AwayFromCrowd(from, surroundings) + Steadiness * heading;
        var (least, danger) = (float.PositiveInfinity, 0f);
        var isNearScenery = IsWalled(from, FarProbe + PlayerRadius);
        foreach (var way in Ways)
        {
            var risk = Danger(from, way * speed, surroundings);
            var cost = risk - Vector2.Dot(way, pull);
            if (cost < least && isNearScenery) cost += Obstruction(from, way);
            if (cost < least) (heading, least, danger) = (way, cost, risk);
        }
        Hands.Steer(heading);
        if (danger > Cornered || DodgeTutorial.inProgress) Hands.Roll();
    }

    static float Danger(Vector2 from, Vector2 velocity, Surroundings surroundings)
    {
        var danger = 0f;
        foreach (var threat in surroundings.Threats)
        {
            foreach (var ahead in Horizons)
            {
                var gap = threat.At(ahead).DistanceTo(from + velocity * ahead) - threat.Radius - PlayerRadius;
                if (gap >= Comfort) continue;

                var closeness = 1 - MathF.Max(0, gap) / Comfort;
                danger += closeness * closeness * closeness * (1 - ahead * 0.7f);
            }
        }
        return DangerWeight * danger;
    }

    /// <summary>Toward the pickup that is worth most for its distance.</summary>
    static Vector2 Appetite(Vector2 from, Surroundings surroundings)
    {
        var (best, most) = (Vector2.Zero, 0f);
        foreach (var (place, worth) in surroundings.Prizes)
        {
            var appeal = worth / (1 + place.DistanceTo(from));
            if (appeal > most) (best, most) = (place - from, appeal);
        }
        return best.Unit();
    }

    static Vector2 AwayFromCrowd(Vector2 from, Surroundings surroundings)
    {
        var away = Vector2.Zero;
        foreach (var threat in surroundings.Threats)
        {
            var offset = from - threat.Place;
            away += offset / (1 + offset.LengthSquared());
        }
        return away;
    }

    float Obstruction(Vector2 from, Vector2 way) =>
        IsWalled(from + way * NearProbe) ? WallCost : IsWalled(from + way * FarProbe) ? WallCost / 16 : 0;

    bool IsWalled(Vector2 place, float radius = PlayerRadius)
    {
        Physics.Overlap(place, radius, walls, Layers.Scenery);
        return walls.Count > 0;
    }
}
