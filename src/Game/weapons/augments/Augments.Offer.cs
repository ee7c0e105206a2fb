namespace Marrowclatch.Game;

// The offer at each level-up.
public sealed partial class Augments
{
    public const int AugmentAmountToSelectFrom = 4;

    /// <summary>No offer takes cooldowns, speed or health further down than this share: at -1 nothing is left.</summary>
    const float LowestShare = -0.7f;

    /// <summary>Kills by zaps count towards the next zaps: near ten, the storm would never end.</summary>
    const int MostZaps = 6;

    /// <summary>A hundred lots, each with a rarity on it.</summary>
    static readonly AugmentTileData.Rarity[] probability =
    [
        .. Enumerable.Repeat(AugmentTileData.Rarity.Common, 60),
        .. Enumerable.Repeat(AugmentTileData.Rarity.Rare, 25),
        .. Enumerable.Repeat(AugmentTileData.Rarity.Epic, 10),
        .. Enumerable.Repeat(AugmentTileData.Rarity.Legendary, 5),
    ];

    /// <summary>The titles of the augments taken.</summary>
    public readonly List<string> addedAugmentsOrdered = [];

    /// <summary>An offer stands, and one of it has been taken. The card screen clears both when it closes.</summary>
    public bool spawned, picked;

    public IReadOnlyList<AugmentTileData> allAugments = AugmentTileData.All;

    /// <summary>The current offer, in the order of the tiles.</summary>
    public List<AugmentTileData> pickedAugments = [];

    public void SpawnAugs()
    {
        pickedAugments = PickAugment(RollRarity());
        ShowTiles();
        spawned = true;
        if (pickedAugments.Count == 0) picked = true;
        if (dropBannerOnLvl) SpawnBanner();
    }

    /// <summary>Four different augments, or as many as are left. Only the first is bound to the given rarity.</summary>
    public List<AugmentTileData> PickAugment(AugmentTileData.Rarity rarity)
    {
        var sortedAugments = allAugments.Where(augment => augment.rarityType == rarity).Select(augment => augment.name);
        Log.Info($"baseSortAug: {rarity}");
        Log.Info($"ListInAug: {string.Join(", ", sortedAugments)}");

        List<AugmentTileData> offer = [];
        var eligible = allAugments.Where(CanBeOffered).ToList();
        while (offer.Count < AugmentAmountToSelectFrom && eligible.Count > 0)
        {
            if (eligible.FindAll(augment => augment.rarityType == rarity) is { Count: > 0 } ofRarity)
            {
                offer.Add(Dice.Rules.Pick(ofRarity));
                eligible.Remove(offer[^1]);
            }
            rarity = RollRarity();
        }
        return offer;
    }

    /// <summary>Adds an augment to the totals.</summary>
    public void Take(AugmentTileData augment)
    {
        foreach (var amount in AugmentAmount.All) amount.Add(this, augment[amount]);
        foreach (var effect in augment.effects) effect.SwitchOn(this);
        addedAugmentsOrdered.Add(augment.title);
    }

    static AugmentTileData.Rarity RollRarity() => Dice.Rules.Pick(probability);

    bool CanBeOffered(AugmentTileData augment) =>
        augment.variableToCheck?.IsOn(this) != true
        && zapEnemyAmount + augment[AugmentAmount.Zaps] <= MostZaps
        && cooldown + augment[AugmentAmount.Cooldown] >= LowestShare
        && moveSpeed + augment[AugmentAmount.MoveSpeed] >= LowestShare
        && addHPPerc + augment[AugmentAmount.HealthShare] >= LowestShare;
}
