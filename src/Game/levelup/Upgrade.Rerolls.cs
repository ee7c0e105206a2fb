/*
 * Lets the player swap the three offered cards or give them up for goop. OnStart loads both counts
 * through ReadShopCounts, and each use lowers one of them. Reroll draws again at once, while Skip
 * only removes a card and leaves RunScreen to close the screen. The same RunScreen slides the
 * buttons, but not while an augment is still to be chosen.
 */
namespace Marrowclatch.Game;

// The two ways out of a poor draw that the shop sells.
public sealed partial class Upgrade
{
    public const float ButtonsHiddenY = -850;

    const float ButtonsShownY = -600;
    const float ButtonRiseSpeed = 1200;
    const float ButtonDropSpeed = 2400;
    const float SkipShare = 0.5f;

    public int rerollsLeft, skipsLeft;

    public required Button RerollButton { get; init; }

    public required Button SkipButton { get; init; }

    /// <summary>
    /// LinkCards makes this the target below each card; with both buttons hidden there is none.
    /// </summary>
    public Button? ButtonBelowOffer => RerollButton.Entity.On ? RerollButton : SkipButton.Entity.On ? SkipButton : null;

    public void Reroll()
    {
        if (rerollsLeft < 1 || !CardsAreShowing) return;

        foreach (var card in selectedCards) Discard(card);
        // Counted down before ButtonActives, so that the last reroll hides its button before
        // PickCards links the new cards to what lies below.
        rerollsLeft--;
        ButtonActives(true);
        // DrawCards gets this flag and applies its reroll rules for repeats, so it is set only
        // around this one draw.
        rerolling = true;
        PickCards();
        rerolling = false;
        if (!RerollButton.Entity.On) SelectFirstCard();
    }

    /// <summary>Gives half the goop that the next level still needs. With one card gone, the screen closes.</summary>
    public void Skip()
    {
        if (skipsLeft < 1 || !CardsAreShowing) return;

        var player = Character.instance;
        // With 40 of 100 reached, this gives 60 * 0.5 = 30; past the next level it gives 0.
        var give = Maths.Round(MathF.Max(0, player.nextLevel - player.EXP) * SkipShare);
        Log.Info($"current exp: {player.EXP}   next level exp = {player.nextLevel}  || Exp to give = {give}");
        player.GoopUp(give);
        Log.Info($"new current after adding exp: {player.EXP}");
        Discard(selectedCards[0]);
        // Brings upgradesActive below three at once, so CardsAreShowing no longer holds.
        Recount();
        skipsLeft--;
    }

    static void Discard(CardHover card)
    {
        card.Need<Achievements>().Retire();
        card.Entity.Destroy();
    }

    static void ShowButton(Button button, bool active, string key, int left)
    {
        button.Entity.On = active && left > 0;
        if (button.Entity.On) button.Caption!.Text = $"{LanguageHandler.Translate(key)}: {left}";
    }

    void ReadShopCounts()
    {
        rerollsLeft = Maths.Round(menuAccess.RerollAdd);
        skipsLeft = Maths.Round(menuAccess.SkipAdd);
    }

    void ButtonActives(bool active)
    {
        ShowButton(RerollButton, active, "card_rerolls", rerollsLeft);
        ShowButton(SkipButton, active, "card_skips", skipsLeft);
    }

    void SlideButtons(float dt)
    {
        // One visible button is enough to raise both, so they stay level.
        var shown = RerollButton.Entity.On || SkipButton.Entity.On;
        var (y, speed) = shown ? (ButtonsShownY, ButtonRiseSpeed) : (ButtonsHiddenY, ButtonDropSpeed);
        SlideTo(RerollButton.Entity, y, speed * dt);
        SlideTo(SkipButton.Entity, y, speed * dt);
    }
}
