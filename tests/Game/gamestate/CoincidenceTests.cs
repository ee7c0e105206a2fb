/*
 * Forces pairs of events into the same moment, a confirmation during a slide or a death beside a
 * bug box or an upgrade, and checks that the game goes on.
 */
namespace Marrowclatch.Tests;

/// <summary>Two things that happen in the same moment must not leave the player locked out.</summary>
public sealed class CoincidenceTests : MenuScreenTest
{
    [Fact]
    public void Confirming_a_character_while_its_screen_slides_away_leaves_the_title_usable()
    {
        Open(Device.Keyboard);
        TheMenu.unlockedWarehouse = true;
        Use(Hero("Ron").Button);
        // Called directly and without a wait, so that Return still arrives while the screen
        // slides.
        TheMenu.Back();
        Press(Key.Return);
        Seconds(1);
        Press(Key.Escape);
        Seconds(1);

        Assert.True(OnCanvas("PlayButton").Need<Button>().IsUsable);
        Assert.Empty(TheMenu.menusToEscape);
    }

    [Fact]
    public void A_death_waits_for_the_bug_box_that_opened_with_it()
    {
        StartRun();
        // Spawned on the player, so that it is picked up at once.
        Pickups.BugBox.Spawn(Character.instance.Position);
        WaitUntil(() => BugBox.BugBoxActive);
        Character.instance.health = 0;
        Seconds(1);
        Assert.False(Stats.instance.dead);

        // Closing the box must let the held-back death go on to its report.
        World.Need<BugBox>().turnOffDaMachine();
        WaitUntil(() => Stats.instance.finishedDamageReport);
    }

    [Fact]
    public void No_cards_come_up_once_the_run_is_over()
    {
        StartRun();
        Character.instance.health = 0;
        WaitUntil(() => Stats.instance.dead);
        // Asked for only after the death, so the cards must be held back until the report is done
        // and beyond.
        Upgrade.instance.callUpgrades = true;
        WaitUntil(() => Stats.instance.finishedDamageReport);

        Assert.False(Upgrade.CardsAreShowing);
    }
}
