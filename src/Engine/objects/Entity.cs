namespace Marrowclatch.Engine;

/// <summary>A thing in the world: a name, a place in the hierarchy and the components that give it behaviour.</summary>
public sealed partial class Entity : IDestroyable
{
    public const string Untagged = "Untagged";

    readonly List<Entity> children = [];
    readonly List<Component> components = [];

    /// <summary>The entity's place in the index of its tag, while it is active and tagged.</summary>
    internal int TagSlot;

    public Entity(string name, Entity? parent = null, bool on = true)
    {
        Parent = parent;
        Siblings.Add(this);
        Layer = parent?.Layer ?? 0;
        Name = name;
        On = on;
        FollowDestroyedParent();
    }

    public string Name
    {
        get;
        set
        {
            if (field == value) return;

            if (!IsDestroyed) World.Rename(this, field, value);
            field = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            if (IsActive) World.Untag(this);
            field = value;
            if (IsActive) World.Tag(this);
        }
    } = Untagged;

    /// <summary>0 to 31. A new entity starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>The entity's own switch. It is active while this and every ancestor's switch is on.</summary>
    public bool On
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            RefreshActivity();
        }
    }

    public bool IsActive { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    public bool OutlivesScenes { get; set; }

    internal int TimesSwitchedOff { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The contact calls that some component has, enabled or not: contacts skip an object that has none of them.</summary>
    internal TouchCalls TouchCalls { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        TouchCalls |= component.TouchCalls;
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>A component that the entity was built with; its absence is a fault.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    /// <summary>Removes the entity and its children at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public void Destroy(float afterSeconds) => Timers.Add(this, null, Destroy, afterSeconds, interval: null);

    public override string ToString() => Name;

    internal void Forget(Component component)
    {
        components.Remove(component);
        TouchCalls = 0;
        foreach (var remaining in components) TouchCalls |= remaining.TouchCalls;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;

        On = false;
        Siblings.Remove(this);
        TearDown();
    }

    void TearDown()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;

        // A component may have answered the switching off by switching the entity on again.
        RefreshActivity();
        World.Rename(this, Name, null);
        for (var i = 0; i < components.Count; i++) components[i].TearDown();
        for (var i = 0; i < children.Count; i++) children[i].TearDown();
    }

    /// <summary>Nothing else would ever remove it, not even a scene load.</summary>
    void FollowDestroyedParent()
    {
        if (Parent is { IsDestroyed: true }) Destroy();
    }

    /// <summary>Marks the whole branch before any component hears of it, so that each finds the others in place.</summary>
    void RefreshActivity()
    {
        using var hold = World.HoldCalls();
        MarkActivity();
    }

    void MarkActivity()
    {
        var active = On && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return;

        IsActive = active;
        if (!active) TimesSwitchedOff++;
        if (active) World.Tag(this);
        else World.Untag(this);

        foreach (var component in components) World.Notify(component);
        foreach (var child in children) child.MarkActivity();
    }
}
