namespace Marrowclatch.Engine;

public sealed partial class Entity
{
    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    public Entity Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children. On the canvas, later children are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Entity> Siblings => Parent?.children ?? World.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public Entity AddChild(string name, Vector2 at = default, bool on = true) => new(name, this, on) { LocalPosition = at };

    /// <summary>Moves the entity under another parent, by default without moving, turning or resizing it in the world.</summary>
    public void SetParent(Entity? parent, bool stayInPlace = true)
    {
        if (parent == Parent || IsDestroyed) return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (stayInPlace) (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
        FollowDestroyedParent();
    }

    public bool IsInside(Entity ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>A child by name, active or not; <c>"a/b"</c> goes down two levels.</summary>
    public Entity? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>A child that the entity was built with; its absence is a fault.</summary>
    public Entity NeedChild(string path) => Child(path) ?? throw new InvalidOperationException($"{Name} has no child {path}");

    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this entity or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.On) && child.GetBelow<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>Every such component on this entity or below it, depth first, appended to <paramref name="into"/>.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match) into.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.On) child.GetAllBelow(includeInactive, into);
        }
        return into;
    }
}
