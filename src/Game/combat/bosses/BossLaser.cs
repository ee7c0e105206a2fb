namespace Marrowclatch.Game;

/// <summary>Hurts the player on contact, and stays: the tip of a stabbing leg, or the sweep of a claw.</summary>
public sealed class BossLaser(int damage) : Component
{
    /// <summary>False where the contact is with something else.</summary>
    public static bool HurtPlayer(in Contact contact, int damage)
    {
        if (contact.Other.Entity.Tag != Tags.Player) return false;

        Character.instance.DecreaseHealth(damage, contact.Mine, false);
        return true;
    }

    protected override void OnTouch(in Contact contact) => HurtPlayer(contact, damage);
}
