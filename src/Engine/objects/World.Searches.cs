using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

public static partial class World
{
    static readonly Dictionary<string, List<Entity>> ByTag = [];
    static readonly Dictionary<string, List<Entity>> ByName = [];

    /// <summary>The oldest component of a class. Cheap enough to call every frame instead of keeping a reference.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : Component
    {
        foreach (var component in ComponentKind.For<T>.Kind.Instances)
        {
            if (IsFound(component, includeInactive)) return (T)component;
        }
        return null;
    }

    /// <summary>The one component of a class that the scene was built with, active or not; its absence is a fault.</summary>
    public static T Need<T>() where T : Component =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    /// <summary>Every component of a class, oldest first. A list that is passed in is emptied and reused.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false, List<T>? into = null) where T : Component
    {
        into ??= [];
        into.Clear();
        foreach (var component in ComponentKind.For<T>.Kind.Instances)
        {
            if (IsFound(component, includeInactive)) into.Add((T)component);
        }
        return into;
    }

    /// <summary>The active entities with a tag. This is the index itself: copy it before switching any on or off.</summary>
    public static IReadOnlyList<Entity> AllTagged(string tag) => ListIn(ByTag, tag);

    public static Entity? Tagged(string tag) => AllTagged(tag) is [var first, ..] ? first : null;

    public static Entity? Named(string name, bool includeInactive = false)
    {
        foreach (var entity in ListIn(ByName, name))
        {
            if (includeInactive || entity.IsActive) return entity;
        }
        return null;
    }

    internal static void Tag(Entity entity)
    {
        if (entity.Tag == Entity.Untagged) return;

        var tagged = ListIn(ByTag, entity.Tag);
        entity.TagSlot = tagged.Count;
        tagged.Add(entity);
    }

    internal static void Untag(Entity entity)
    {
        if (entity.Tag == Entity.Untagged) return;

        var tagged = ByTag[entity.Tag];
        var last = tagged[^1];
        (tagged[entity.TagSlot], last.TagSlot) = (last, entity.TagSlot);
        tagged.RemoveAt(tagged.Count - 1);
    }

    /// <summary>An entity has a name from its birth (no old name) to its destruction (no new one).</summary>
    internal static void Rename(Entity entity, string? from, string? to)
    {
        if (from is null) EntityCount++;
        else ByName[from].Remove(entity);

        if (to is null) EntityCount--;
        else ListIn(ByName, to).Add(entity);
    }

    static bool IsFound(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Entity.IsActive);

    static List<Entity> ListIn(Dictionary<string, List<Entity>> index, string key) =>
        CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= [];
}
