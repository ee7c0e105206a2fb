using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Remembers which colliders touch, and tells both sides when that begins, goes on and ends.</summary>
sealed class ContactBook
{
    readonly Dictionary<ulong, Entry> entries = [];
    readonly List<Sighting> beginning = [];
    readonly List<Sighting> staying = [];
    readonly Queue<Contact> ending = [];
    int step;
    bool isTelling;

    public int Count => entries.Count;

    public bool Holds(Collider a, Collider b) => a.ContactCount > 0 && b.ContactCount > 0 && entries.ContainsKey(Key(a, b));

    /// <summary>Notes that two colliders touch in this step, from <paramref name="time"/> (0 to 1) onwards.</summary>
    public void Note(Collider a, Collider b, Vector2 normal, float time)
    {
        var sighting = new Sighting(Key(a, b), new Contact(a, b, !a.IsTrigger && !b.IsTrigger, normal), time);
        if (Holds(a, b))
        {
            entries[sighting.Key] = new Entry(sighting.Contact, step);
            staying.Add(sighting);
        }
        else if (IsHeard(a) || IsHeard(b)) beginning.Add(sighting);
    }

    /// <summary>Ends a step. Exits come first, so that a bug that steps from one cloud into the next stays in a cloud.</summary>
    public void Deliver()
    {
        foreach (var (key, (contact, lastSeen)) in entries)
        {
            if (lastSeen != step && !contact.Mine.IsFrozen && !contact.Other.IsFrozen) Close(key, contact);
        }
        step++;
        TellEndings();

        // In the order of meeting, so that a bullet is spent on the first bug in its way.
        CollectionsMarshal.AsSpan(beginning).Sort();
        foreach (var sighting in beginning)
        {
            if (!sighting.IsCurrent) continue;

            entries.Add(sighting.Key, new Entry(sighting.Contact, step - 1));
            sighting.Contact.Mine.ContactCount++;
            sighting.Contact.Other.ContactCount++;
            Tell(TouchCalls.Begin, sighting.Contact);
            TellEndings();
        }
        foreach (var sighting in staying)
        {
            if (!sighting.IsCurrent) continue;

            Tell(TouchCalls.Stay, sighting.Contact);
            TellEndings();
        }
        beginning.Clear();
        staying.Clear();
    }

    public void EndAllOf(Collider collider)
    {
        foreach (var (key, (contact, _)) in entries)
        {
            if (collider.ContactCount == 0) break;
            if (contact.Mine == collider || contact.Other == collider) Close(key, contact);
        }

        // A call in progress finishes first: nobody hears of an end while dealing with the beginning.
        if (!isTelling) TellEndings();
    }

    static ulong Key(Collider a, Collider b) => (ulong)Math.Min(a.Serial, b.Serial) << 32 | Math.Max(a.Serial, b.Serial);

    static bool IsHeard(Collider collider) =>
        HasListener(collider.Entity) || (BodysObject(collider) is { } owner && HasListener(owner));

    static Entity? BodysObject(Collider collider) =>
        collider.Carrier?.Entity is { } owner && owner != collider.Entity ? owner : null;

    static bool Listens(Component component, TouchCalls call) => (component.TouchCalls & call) != 0 && component.Enabled;

    static bool HasListener(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (Listens(entity.Components[i], TouchCalls.Any)) return true;
        }
        return false;
    }

    static void TellSide(TouchCalls call, in Contact contact)
    {
        TellObject(contact.Mine.Entity, call, contact);
        if (BodysObject(contact.Mine) is { } owner) TellObject(owner, call, contact);
    }

    static void TellObject(Entity entity, TouchCalls call, in Contact contact)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            var component = entity.Components[i];
            if (Listens(component, call) && component.Exists()) component.Hear(call, contact);
        }
    }

    void Close(ulong key, in Contact contact)
    {
        entries.Remove(key);
        contact.Mine.ContactCount--;
        contact.Other.ContactCount--;
        ending.Enqueue(contact);
    }

    void Tell(TouchCalls call, in Contact contact)
    {
        isTelling = true;
        TellSide(call, contact);
        TellSide(call, contact.Reversed);
        isTelling = false;
    }

    void TellEndings()
    {
        while (ending.TryDequeue(out var contact)) Tell(TouchCalls.End, contact);
    }

    readonly record struct Entry(Contact Contact, int LastSeen);

    readonly record struct Sighting(ulong Key, Contact Contact, float Time) : IComparable<Sighting>
    {
        /// <summary>Neither collider has been switched off since, not even to be switched on again elsewhere.</summary>
        public bool IsCurrent =>
            Contact.Mine.IsListed && Contact.Other.IsListed && Key == ContactBook.Key(Contact.Mine, Contact.Other);

        public int CompareTo(Sighting other) => (Time, Key).CompareTo((other.Time, other.Key));
    }
}
