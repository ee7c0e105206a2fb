namespace Marrowclatch.Game;

/// <summary>A planted banner, which raises the damage of a player who stands near it.</summary>
public sealed class BannerAugment : Component
{
    public float damageModifier;

    protected override void OnTouchStay(in Contact contact)
    {
        if (PlayerIn(contact) is not { } player) return;

        player.withinBanner = true;
        player.bannerPercentage = MathF.Max(player.bannerPercentage, damageModifier);
    }

    protected override void OnTouchEnd(in Contact contact) => PlayerIn(contact)?.withinBanner = false;

    static Character? PlayerIn(in Contact contact) =>
        contact.Other.Entity.Tag == Tags.Player ? contact.Other.Get<Character>() : null;
}
