namespace Marrowclatch.Game;

/// <summary>One segment of the centipede, with a health of its own.</summary>
public sealed class CentipedeDecider : GunTarget
{
    const float HeadHealth = 75, HeadRadius = 0.7f;

    static readonly Vector2 HeadOffset = new(-0.3f);

    /// <summary>The head with which the centipede arrives, which is tougher than those that it grows.</summary>
    public bool head { get; init; }

    public required int damage { get; init; }

    /// <summary>Shows where a head will dash.</summary>
    public required LineRenderer line { get; init; }

    protected override string DeathSound => "squish_big";

    protected override float DeathVolumeOffset => Menu.SquishVolumeOffset;

    public void MarkAsHead()
    {
        var circle = Need<CircleCollider>();
        (Entity.Tag, health, circle.Offset, circle.Radius) = (Tags.Boss, HeadHealth, HeadOffset, HeadRadius);
    }

    protected override void OnCreate()
    {
        if (head) MarkAsHead();
    }

    protected override void OnTouch(in Contact contact)
    {
        base.OnTouch(contact);
        BossLaser.HurtPlayer(contact, damage);
    }
}
