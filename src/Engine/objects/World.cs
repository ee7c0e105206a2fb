namespace Marrowclatch.Engine;

/// <summary>All entities: telling components what happened to them, and removing what was destroyed.</summary>
public static partial class World
{
    internal static readonly List<Entity> RootList = [];

    static readonly List<Component> Untold = [];
    static readonly List<IDestroyable> Doomed = [];
    static int holds;

    public static IReadOnlyList<Entity> Roots => RootList;

    /// <summary>How many entities exist, active or not.</summary>
    public static int EntityCount { get; private set; }

    /// <summary>Until the result is disposed no component is called, so a group can be wired before any of it wakes.</summary>
    public static CallHold HoldCalls()
    {
        holds++;
        return new CallHold(Untold.Count);
    }

    internal static void Notify(Component component)
    {
        if (holds > 0) Untold.Add(component);
        else component.CatchUp();
    }

    internal static void Doom(IDestroyable thing) => Doomed.Add(thing);

    internal static void RemoveDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i] is Entity entity)
            {
                entity.DestroyNow();
            }
            else if (Doomed[i] is Component component)
            {
                component.TearDown();
                component.Entity.Forget(component);
            }
        }
        Doomed.Clear();
    }

    internal static void Clear(bool keepPersistent)
    {
        // Something that is being destroyed may leave something new behind.
        while (RootList.FindAll(root => !(keepPersistent && root.OutlivesScenes)) is { Count: > 0 } leaving)
        {
            // All are switched off before any is gone, so that their last calls still find each other.
            leaving.ForEach(root => root.On = false);
            leaving.ForEach(Doom);
            RemoveDoomed();
        }
    }

    public readonly ref struct CallHold(int firstUntold)
    {
        public void Dispose()
        {
            if (--holds > 0) return;

            var end = Untold.Count;
            for (var i = firstUntold; i < end; i++) Untold[i].CatchUp();
            Untold.RemoveRange(firstUntold, end - firstUntold);
        }
    }
}
