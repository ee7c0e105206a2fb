using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>
/// The contacts going on, each in a slot, gone through in the order of the slots. The slot freed last is filled first. Each
/// collider chains its own slots, so that switching one off in a crowd finds its contacts without looking at anyone else's.
/// </summary>
sealed class ContactSlots
{
    const int None = -1;

    readonly Dictionary<ulong, int> slotOf = [];
    readonly List<Entry> entries = [];
    readonly Stack<int> freed = [];

    public int Count => slotOf.Count;

    /// <summary>The slots in use and the free ones between them.</summary>
    public int Length => entries.Count;

    public ref readonly Entry this[int slot] => ref CollectionsMarshal.AsSpan(entries)[slot];

    public bool Contains(ulong key) => slotOf.ContainsKey(key);

    public bool TryFind(ulong key, out int slot) => slotOf.TryGetValue(key, out slot);

    /// <summary>Updates a contact, which may now be seen from the other side.</summary>
    public void Renew(int slot, in Contact contact, int lastSeen)
    {
        ref var entry = ref At(slot);
        if (contact.Mine != entry.Contact.Mine) (entry.OfMine, entry.OfOther) = (entry.OfOther, entry.OfMine);
        (entry.Contact, entry.LastSeen) = (contact, lastSeen);
    }

    public void Open(ulong key, in Contact contact, int lastSeen)
    {
        var slot = freed.Count > 0 ? freed.Pop() : entries.Count;
        if (slot == entries.Count) entries.Add(default);
        slotOf.Add(key, slot);
        ref var entry = ref At(slot);
        entry = new Entry { Key = key, Contact = contact, LastSeen = lastSeen, IsOpen = true };
        Chain(slot, contact.Mine);
        Chain(slot, contact.Other);
    }

    public Contact Close(int slot)
    {
        var contact = this[slot].Contact;
        Unchain(slot, contact.Mine);
        Unchain(slot, contact.Other);
        slotOf.Remove(this[slot].Key);
        At(slot) = default;
        freed.Push(slot);
        return contact;
    }

    /// <summary>Replaces the list's contents with a collider's slots, in order.</summary>
    public void FindAllOf(Collider collider, List<int> found)
    {
        found.Clear();
        for (var slot = collider.FirstContactSlot; slot != None; slot = LinksOf(slot, collider).Next) found.Add(slot);
        found.Sort();
    }

    ref Entry At(int slot) => ref CollectionsMarshal.AsSpan(entries)[slot];

    ref Links LinksOf(int slot, Collider collider)
    {
        ref var entry = ref At(slot);
        return ref entry.Contact.Mine == collider ? ref entry.OfMine : ref entry.OfOther;
    }

    void Chain(int slot, Collider collider)
    {
        var first = collider.FirstContactSlot;
        LinksOf(slot, collider) = new Links(None, first);
        if (first != None) LinksOf(first, collider).Previous = slot;
        collider.FirstContactSlot = slot;
        collider.ContactCount++;
    }

    void Unchain(int slot, Collider collider)
    {
        var (previous, next) = LinksOf(slot, collider);
        if (previous == None) collider.FirstContactSlot = next;
        else LinksOf(previous, collider).Next = next;
        if (next != None) LinksOf(next, collider).Previous = previous;
        collider.ContactCount--;
    }

    public struct Entry
    {
        public ulong Key;
        public Contact Contact;
        public int LastSeen;
        public bool IsOpen;

        /// <summary>The neighbours of this slot in the chains of either collider.</summary>
        internal Links OfMine, OfOther;
    }

    internal record struct Links(int Previous, int Next);
}
