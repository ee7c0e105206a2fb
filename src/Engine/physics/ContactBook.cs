using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Remembers which colliders touch, and tells both sides when that begins, goes on and ends.</summary>
sealed class ContactBook
{
    readonly ContactSlots entries = new();
    readonly List<int> closing = [];
    readonly List<Sighting> beginning = [];
    readonly List<Sighting> staying = [];
    readonly Queue<Contact> ending = [];
    int step;
    bool isTelling;

    public int Count => entries.Count;

    public bool Holds(Collider a, Collider b) => a.ContactCount > 0 && b.ContactCount > 0 && entries.Contains(Key(a, b));

    /// <summary>Notes that two colliders touch in this step, from <paramref name="time"/> (0 to 1) onwards.</summary>
    public void Note(Collider a, Collider b, Vector2 normal, float time)
    {
        var sighting = new Sighting(Key(a, b), new Contact(a, b, !a.IsTrigger && !b.IsTrigger, normal), time);
        if (a.ContactCount > 0 && b.ContactCount > 0 && entries.TryFind(sighting.Key, out var slot))
        {
            entries.Renew(slot, sighting.Contact, step);
            staying.Add(sighting);
        }
        else if (IsHeard(a) || IsHeard(b)) beginning.Add(sighting);
    }

    /// <summary>Ends a step. Exits come first, so that a bug that steps from one cloud into the next stays in a cloud.</summary>
    public void Deliver()
    {
        for (var slot = 0; slot < entries.Length; slot++)
        {
            ref readonly var entry = ref entries[slot];
            if (entry.IsOpen && entry.LastSeen != step && !entry.Contact.Mine.IsFrozen && !entry.Contact.Other.IsFrozen)
            {
                Close(slot);
            }
        }
        step++;
        TellEndings();

        // In the order of meeting, so that a bullet is spent on the first bug in its way.
        CollectionsMarshal.AsSpan(beginning).Sort();
        foreach (var sighting in beginning)
        {
            if (!sighting.IsCurrent) continue;

            entries.Open(sighting.Key, sighting.Contact, step - 1);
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
        entries.FindAllOf(collider, closing);
        foreach (var slot in closing) Close(slot);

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
        if (entity.TouchCalls == 0) return false;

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
        if ((entity.TouchCalls & call) == 0) return;

        for (var i = 0; i < entity.Components.Count; i++)
        {
            var component = entity.Components[i];
            if (Listens(component, call) && component.Exists()) component.Hear(call, contact);
        }
    }

    void Close(int slot) => ending.Enqueue(entries.Close(slot));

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

    readonly record struct Sighting(ulong Key, Contact Contact, float Time) : IComparable<Sighting>
    {
        /// <summary>Neither collider has been switched off since, not even to be switched on again elsewhere.</summary>
        public bool IsCurrent =>
            Contact.Mine.IsListed && Contact.Other.IsListed && Key == ContactBook.Key(Contact.Mine, Contact.Other);

        public int CompareTo(Sighting other) => (Time, Key).CompareTo((other.Time, other.Key));
    }
}
