namespace Marrowclatch.Game;

// The offer at each level-up.
public sealed partial class Augments
{
    public const int AugmentAmountToSelectFrom = 4;

    /// <summary>No offer takes speed or health further down than this share: at -1 nothing is left.</summary>
    const float LowestShare = -0.99f;

    /// <summary>Any faster, and weapons kill the bugs as they come in, until their loot brings the game to a crawl.</summary>
    const float LowestCooldown = -0.75f;

    /// <summary>Kills by zaps count towards the next zaps: with one for every kill it took, the storm would never end.</summary>
    const int MostZaps = KillsPerZap - 1;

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
        var sortedAugments = SortAugments();
        Log.Info($"baseSortAug: {rarity}");
        Log.Info($"ListInAug: {string.Join(", ", sortedAugments[rarity].Select(augment => augment.name))}");

        List<AugmentTileData> offer = [];
        var eligible = allAugments.Where(CanBeOffered).ToList();
        while (offer.Count < AugmentAmountToSelectFrom && eligible.Count > 0)
        {
            if (offer.Count > 0 || !sortedAugments[rarity].Any(eligible.Contains)) rarity = RollRarity();
            if (!sortedAugments.Contains(rarity)) continue;

            var drawn = Dice.Rules.Pick(sortedAugments[rarity].ToList());
            if (eligible.Remove(drawn)) offer.Add(drawn);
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

    ILookup<AugmentTileData.Rarity, AugmentTileData> SortAugments() => allAugments.ToLookup(augment => augment.rarityType);

    bool CanBeOffered(AugmentTileData augment) =>
        augment.variableToCheck?.IsOn(this) != true
        && zapEnemyAmount + augment[AugmentAmount.Zaps] <= MostZaps
        && cooldown + augment[AugmentAmount.Cooldown] >= LowestCooldown
        && moveSpeed + augment[AugmentAmount.MoveSpeed] >= LowestShare
        && addHPPerc + augment[AugmentAmount.HealthShare] >= LowestShare;
}
