namespace Marrowclatch.Game;

/// <summary>For the things that act on the bugs they touch.</summary>
public static class BugContacts
{
    /// <summary>The bug on the other side of a contact, unless it has been converted to the player's side.</summary>
    public static Enemy? HostileBug(this in Contact contact) =>
        contact.Other.Entity.Tag == Tags.Enemy ? contact.Other.Get<Enemy>() : null;
}
