namespace Marrowclatch.Game;

/// <summary>
/// Lets something that is harmless in the air hurt for a moment where it strikes, and shows the strike, if it has a look
/// of its own, as wide as the hurt.
/// </summary>
public sealed class HitWindow(CircleCollider cirCol, Template? impact = null) : Component
{
    public const float Length = 0.1f;

    readonly float baseColSize = cirCol.Radius;

    public void ColliderEnable()
    {
        cirCol.Radius = baseColSize * WeaponController.SizeBuff;
        cirCol.Enabled = true;
        if (impact is not null) impact.Spawn(Position).LocalScale *= WeaponController.SizeBuff;
        After(Length, Close);
    }

    void Close() => cirCol.Enabled = false;
}
