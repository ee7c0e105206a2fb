namespace Marrowclatch.Engine;

/// <summary>Copies of a template that are used again and again. One that is switched off is free.</summary>
public sealed class Pool<T> where T : Component
{
    readonly List<T> members = [];
    readonly Template template;
    readonly Entity? parent;
    readonly int growBy;

    public Pool(Template template, int size, int growBy, Entity? parent = null)
    {
        (this.template, this.growBy, this.parent) = (template, growBy, parent);
        Grow(size);
    }

    public IReadOnlyList<T> Members => members;

    /// <summary>The first free member, still switched off; when there is none the pool grows and its last is taken.</summary>
    public T Take()
    {
        if (TryTake() is { } free) return free;

        Grow(growBy);
        return members[^1];
    }

    /// <summary>The first free member in pool order, or none.</summary>
    public T? TryTake() => NextFree(0) is var index and >= 0 ? members[index] : null;

    /// <summary>
    /// The index of the first free member at or after <paramref name="from"/>, or -1. Walking on from one found to
    /// the next gives the free members in pool order.
    /// </summary>
    public int NextFree(int from)
    {
        for (var index = Math.Max(from, 0); index < members.Count; index++)
        {
            var member = members[index];
            if (!member.Entity.On && !member.IsDestroyed) return index;
        }
        return -1;
    }

    public void Grow(int count)
    {
        for (var i = 0; i < count; i++) members.Add(template.SpawnIn(parent, on: false).Need<T>());
    }
}
