using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>A component of which the physics keeps a list while it is switched on.</summary>
public abstract class PhysicsComponent : Component
{
    internal const int Unlisted = -1;

    /// <summary>Its place in that list.</summary>
    internal int Slot = Unlisted;

    internal bool IsListed => Slot != Unlisted;
}

/// <summary>A list without gaps that takes a member in or out in constant time.</summary>
sealed class Roster<T> where T : PhysicsComponent
{
    readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        member.Slot = members.Count;
        members.Add(member);
    }

    public void Remove(T member)
    {
        var last = members[^1];
        members[member.Slot] = last;
        last.Slot = member.Slot;
        members.RemoveAt(members.Count - 1);
        member.Slot = PhysicsComponent.Unlisted;
    }
}
