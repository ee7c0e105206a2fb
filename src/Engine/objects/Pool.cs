namespace Marrowclatch.Engine;

/// <summary>Copies of a template that are used again and again. One that is switched off is free.</summary>
public sealed class Pool<T> where T : Component
{
    readonly List<T> members = [];
    readonly Template template;
    readonly Entity? parent;
    readonly int growBy;
    int next;

    public Pool(Template template, int size, int growBy, Entity? parent = null)
    {
        (this.template, this.growBy, this.parent) = (template, growBy, parent);
        Grow(size);
    }

    public IReadOnlyList<T> Members => members;

    /// <summary>A free member, still switched off; the pool grows when there is none.</summary>
    public T Take()
    {
        if (TryTake() is { } free) return free;

        Grow(growBy);
        return TryTake()!;
    }

    public T? TryTake()
    {
        // Going on from the last one taken skips the members that are known to be busy.
        for (var tried = 0; tried < members.Count; tried++)
        {
            if (next >= members.Count) next = 0;
            var member = members[next++];
            if (!member.Entity.On && !member.IsDestroyed) return member;
        }
        return null;
    }

    public void Grow(int count)
    {
        next = members.Count;
        for (var i = 0; i < count; i++) members.Add(template.SpawnIn(parent, on: false).Need<T>());
    }
}
