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
    public readonly List<Achievements> spawnedCards = [];

    static Upgrade upgradeAccess => Upgrade.instance;

    /// <summary>What is owned and can still rise.</summary>
    static List<string> ownedLVLNames => upgradeAccess.iconsActiveNames;

    /// <summary>
    /// Strikes out what can rise no further. The list is the HUD's, so it stays struck out for the run. A player's log
    /// marks each as an error, to be seen at a glance, but it is part of play and no fault.
    /// </summary>
    static void IconSelect()
    {
        foreach (var name in ownedLVLNames.Where(name => upgradeAccess[name]!.LVL >= HighestLevel).ToList())
        {
            Log.Write(LogLevel.Error, $"removed an icon name: {name}, current level = {upgradeAccess[name]!.LVL}");
            ownedLVLNames.Remove(name);
        }
    }

    static CardTemplate DrawPrize(List<CardTemplate> candidates, int reel)
    {
        if (candidates.Count == 0)
        {
            Log.Info($"randomFillIcon[{reel}] has been selected");
            return Dice.Rules.Pick([Cards.Goop(FillerGoop), Cards.Shells(FillerShells)]);
        }

        foreach (var (index, card) in candidates.Index()) Log.Info($"card[{index}] = {card.weaponType} Card");
        return Upgrade.TakeAny(candidates);
    }

    /// <returns>False if nothing can be won, and the machine has closed.</returns>
    bool SelectStuff()
    {
        foreach (var (index, name) in ownedLVLNames.Index()) Log.Info($"ownedLVLName[{index}] = {name}");
        if (ownedLVLNames.Count == 0)
        {
            turnOffDaMachine();
            Log.Info("Bug Box has nothing to pull, MAXED OUT");
            Character.instance.GoopUp(MaxedOutGoop);
            return false;
        }

        var candidates = upgradeAccess.CardPreSelect();
        var icons = upgradeAccess.unactiveIcons.Select(icon => icon.Need<Image>().Sprite).Chunk(IconBand).ToList();
        foreach (var (index, reel) in slots.Index())
        {
            var prize = DrawPrize(candidates, index);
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
            if (card.Template.Kind == CardKind.Exp) Log.Info("has EXP card, but don't add yet");
            else if (card.Template.Kind == CardKind.Shells) Log.Info("has SHELL card, but don't add yet");
            else card.AddDirectly();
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
