namespace Marrowclatch.Game;

// What the machine pays: a level for an owned weapon on each reel, or goop or shells when no such weapon is left.
public sealed partial class BugBox
{
    const int FillerGoop = 100, FillerShells = 25;
    const int MaxedOutGoop = 400;
    const int HighestLevel = CardLevelHandler.LevelCount - 1;

    /// <summary>Each reel is decorated from a band of so many icons.</summary>
    const int IconBand = 5;

    /// <summary>In the order of the reels.</summary>
    public readonly List<CardGrant> spawnedCards = [];

    static Upgrade upgradeAccess => Upgrade.instance;

    /// <summary>What is owned and can still rise.</summary>
    static List<string> ownedLVLNames => upgradeAccess.iconsActiveNames;

    static void ForgetMaxedOut() => ownedLVLNames.RemoveAll(name => upgradeAccess[name]!.LVL >= HighestLevel);

    static CardTemplate DrawPrize(List<CardTemplate> candidates) => candidates.Count > 0
        ? Upgrade.TakeAny(candidates)
        : Dice.Rules.Pick([Cards.Goop(FillerGoop), Cards.Shells(FillerShells)]);

    /// <returns>False if nothing can be won, and the machine has closed.</returns>
    bool FillReels()
    {
        if (ownedLVLNames.Count == 0)
        {
            Close();
            Character.instance.GoopUp(MaxedOutGoop);
            return false;
        }

        var candidates = upgradeAccess.CardPreSelect();
        var icons = upgradeAccess.unactiveIcons.Select(icon => icon.Need<Image>().Sprite).Chunk(IconBand).ToList();
        foreach (var (index, reel) in slots.Index())
        {
            var prize = DrawPrize(candidates);
            reel.Dress(icons[index], Sprites.Get(prize.Icon));
            spawnedCards.Add(SpawnCard(prize));
        }
        return true;
    }

    // No two reels draw the same weapon, so each rises by one level at most. Goop and shells wait for the machine to close.
    void ApplyResults()
    {
        foreach (var card in spawnedCards)
        {
            if (card.Template.Kind is not (CardKind.Exp or CardKind.Shells)) card.AddDirectly();
        }
    }

    void PayFillers()
    {
        foreach (var card in spawnedCards)
        {
            if (card.Template.Kind == CardKind.Exp) Character.instance.GoopUp(FillerGoop);
            if (card.Template.Kind == CardKind.Shells) Character.instance.ShellUp(FillerShells);
        }
    }
}
