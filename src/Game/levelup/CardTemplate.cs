namespace Marrowclatch.Game;

public enum CardKind { Weapon, Buff, Stat, Shells, Exp }

/// <summary>A card's description in its short and its long form.</summary>
public readonly record struct ExpandedString(string normal, string expanded);

/// <summary>What a card grants, and what it says on the screen for which it was made.</summary>
/// <param name="weaponType">The key of a weapon, a buff or a stat; "exp" for goop and "shell" for shells.</param>
/// <param name="Amount">What a card without levels adds.</param>
public sealed record CardTemplate(CardKind Kind, string weaponType, string Icon, float Amount = 0)
{
    public string Title { get; init; } = "";

    public ExpandedString Description { get; init; }

    /// <summary>What is best about the level that a weapon's card grants.</summary>
    public string Gain { get; init; } = "";

    /// <summary>The card is only for show: it lies face up in its place from the start, and never grows.</summary>
    public bool noAnim { get; init; }

    /// <summary>The level that it grants; 0 on a card that unlocks or has no levels.</summary>
    public int Level { get; init; }

    /// <summary>Makes the card. It waits face down, far below <paramref name="place"/>.</summary>
    public Entity Spawn(Vector2 place, Entity canvas) =>
        new Template($"{weaponType} Card", card => CardArt.Build(card, this)).Spawn(place, parent: canvas);
}
