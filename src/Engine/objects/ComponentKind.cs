using System.Reflection;

namespace Marrowclatch.Engine;

/// <summary>What is known about one class of component: the calls it takes, and all its instances.</summary>
sealed class ComponentKind
{
    const int ToleratedDead = 16;

    static readonly Dictionary<Type, ComponentKind> Known = [];

    readonly ComponentKind? parent;
    int dead;

    ComponentKind(Type type)
    {
        parent = type == typeof(Component) ? null : Of(type.BaseType!);
        RecurringPhases = [.. Phases.Recurring.Where(phase => Overrides(type, $"On{phase}"))];
        TouchCalls = Component.TouchCallsOf(type);
    }

    public Phase[] RecurringPhases { get; }

    public TouchCalls TouchCalls { get; }

    /// <summary>Oldest first, those of derived classes included; it may still hold some destroyed ones.</summary>
    public List<Component> Instances { get; } = [];

    public static ComponentKind Of(Type type) => Known.TryGetValue(type, out var kind) ? kind : Known[type] = new(type);

    public static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

    public void Register(Component component)
    {
        Instances.Add(component);
        parent?.Register(component);
    }

    public void NoteDestroyed()
    {
        if (++dead > Instances.Count / 2 || Instances.Count < ToleratedDead)
        {
            Instances.RemoveAll(static component => component.IsDestroyed);
            dead = 0;
        }
        parent?.NoteDestroyed();
    }

    /// <summary>Spares searches by type the dictionary look-up.</summary>
    public static class For<T>
    {
        public static readonly ComponentKind Kind = Of(typeof(T));
    }
}
