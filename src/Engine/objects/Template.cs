namespace Marrowclatch.Engine;

/// <summary>A recipe for an entity. It is followed anew for every copy, so copies share no children.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    readonly string copyName = name + "(Clone)";

    public string Name => name;

    /// <summary>A copy at a point of the world.</summary>
    public Entity Spawn(Vector2 position, float rotation = 0, Entity? parent = null)
    {
        using var hold = World.HoldCalls();
        var copy = SpawnIn(parent);
        copy.Position = position;
        copy.Rotation = rotation;
        return copy;
    }

    /// <summary>A copy where the recipe puts it within <paramref name="parent"/>. One left off is not yet created.</summary>
    public Entity SpawnIn(Entity? parent, bool on = true)
    {
        using var hold = World.HoldCalls();
        var copy = new Entity(copyName, parent, on);
        build(copy);
        return copy;
    }
}
