namespace Marrowclatch.Game;

/// <summary>A hex on the ground. A boss or an elite shrugs off the roll that would have converted it.</summary>
public sealed class CorruptingWandZone(CorruptingWandController control, int damage) : Component
{
    protected override void OnTouch(in Contact contact) =>
        contact.HostileBug()?.SufferCorruption(control, control.conversionPercent, damage, melee: false);
}
