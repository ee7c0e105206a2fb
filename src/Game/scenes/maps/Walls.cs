namespace Marrowclatch.Game;

/// <summary>The room between a map's walls. Bugs crawl over walls and props, but what they leave must not lie there.</summary>
public sealed class Walls(Rect room) : Component
{
    const float WallClearance = 1.5f, PropClearance = 0.6f, Stride = 0.5f;

    readonly List<Collider> found = [];

    public static Walls instance => World.Need<Walls>();

    /// <summary>The place, brought inside the walls and moved towards the player until no prop is in the way.</summary>
    public Vector2 WithinReach(Vector2 place)
    {
        var player = Character.instance.Position;
        place = room.Grown(-WallClearance).Clamp(place);
        while (!place.IsAt(player) && IsBlocked(place)) place = place.Toward(player, Stride);
        return place;
    }

    bool IsBlocked(Vector2 place)
    {
        Physics.Overlap(place, PropClearance, found);
        return found.Exists(static collider => collider is { Entity.Layer: Layers.Scenery, IsTrigger: false });
    }
}
