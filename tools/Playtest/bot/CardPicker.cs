namespace Marrowclatch.Playtest;

/// <summary>Takes a level-up card as a steady player would: three weapons first, and then levels for those it has.</summary>
sealed class CardPicker : IScreenHandler
{
    const int WeaponsWanted = 3;

    public bool IsOpen => Upgrade.CardsAreShowing && Augments.instance.picked;

    public void Act()
    {
        var cards = Upgrade.instance.selectedCards;
        if (!cards.TrueForAll(card => card.hoverable)) return;

        Hands.Click(cards.MaxBy(card => Worth(card.Need<Achievements>().Template))!.Entity);
    }

    static int Worth(CardTemplate card) => card.Kind switch
    {
        CardKind.Weapon when card.Level > 0 => 4,
        CardKind.Weapon => Upgrade.instance.weaponAmount < WeaponsWanted ? 5 : 3,
        CardKind.Buff => 2,
        CardKind.Stat => 1,
        _ => 0,
    };
}
