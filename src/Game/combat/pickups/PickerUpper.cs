namespace Marrowclatch.Game;

/// <summary>The circle around the player within which pickups come to them.</summary>
public sealed class PickerUpper(CircleCollider cirCol) : Component
{
    readonly float baseColSize = cirCol.Radius;

    protected override void OnFrame() => cirCol.Radius = baseColSize * Upgrade.Factor(Upgrade.instance.pickupRangeEffect);

    protected override void OnTouch(in Contact contact) => contact.Other.Get<Attracted>()?.Attract();
}
