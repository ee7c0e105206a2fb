/*
 * Plays one long scenario in which each step lives on what the one before it left behind.
 * GatherShellsAndSurvive wins a first run and returns the shells earned, the menu spends exactly
 * Prices of them on a shop stat, a gun and a hero, and PlayAgnesAtLevelOne starts a run to check
 * that all three count. The same method runs again after the restart, so its checks also prove
 * that the purchases were saved.
 */
namespace Marrowclatch.Tests;

/// <summary>A new player's first evening, from the title to a restart, with a single device.</summary>
public sealed class JourneyTests : MenuScreenTest
{
    /// <summary>
    /// The sum of the three purchases, 544 shells. The purse is later compared with earned -
    /// Prices, so a change to any of these prices in the game must be made here too.
    /// </summary>
    const int Prices = 11 + 200 + 333;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void What_a_runs_shells_buy_counts_in_the_next_run_and_outlasts_a_restart(Device player)
    {
        Open(player);
        Use(Hero("Ron").Button);
        Play(Hero("Ron").Play);
        var earned = GatherShellsAndSurvive();
        Assert.Equal($"Shells: {earned}", TheMenu.shell.Text);

        Use(OnCanvas("PlayButton").Need<Button>());
        Use(ShopArrow);
        Seconds(0.4f);
        Buy(ShopTile(ShopStatType.MaxHP));
        Use(ShopArrow);
        Buy(Gun("Sword").Button);
        Use(Hero("Agnes").Button);
        // Agnes is not yet owned, so this press buys her and leaves the map selector closed. The
        // press that opens it comes in PlayAgnesAtLevelOne.
        Use(Hero("Agnes").Play);
        Assert.Equal((earned - Prices, false), (TheMenu.shellCount, TheMenu.mapSelector!.On));

        PlayAgnesAtLevelOne();
        var purse = TheMenu.shellCount;
        QuitAndRestart(touch: player == Device.Touch);
        // The restarted game has to be told of the pad again before the first control is used.
        if (player == Device.Gamepad) InputFeed.ConnectPad();
        Use(OnCanvas("PlayButton").Need<Button>());
        Assert.Equal(($"Shells: {purse}", "Sword"), (TheMenu.shell.Text, TheMenu.gs_Title.Text));
        Assert.Equal(["Sword"], TheMenu.gunList.Where(gun => gun.Widgets.Marker.On).Select(gun => gun.Name));
        Assert.Equal((false, Color.White), (Hero("Agnes").Buy!.Entity.On, Hero("Agnes").Portrait.Color));

        Use(Hero("Agnes").Button);
        PlayAgnesAtLevelOne();
    }

    /// <summary>Loot is laid at the player's feet, the clock is wound on, and the aphid counts as beaten.</summary>
    int GatherShellsAndSurvive()
    {
        var player = Character.instance;
        // Lays ten bags at a time and waits for a pickup, so the worth of a bag doesn't matter.
        // The total can end above 544, which is why the real amount is returned.
        while (player.shellAmount < Prices)
        {
            var before = player.shellAmount;
            for (var i = 0; i < 10; i++) Pickups.ShellBags[0].Spawn(player.Position);
            WaitUntil(() => player.shellAmount > before);
        }

        (UITimer.instance.Timer, TheMenu.unlockedWarehouse) = (20 * 60, true);
        WaitUntil(() => Stats.instance.finishedDamageReport);
        Seconds(1);
        // Read before the button is used, because the player belongs to the run that this button
        // leaves.
        var earned = (int)player.shellAmount;
        Use(Stats.instance.damageReportObject.NeedChild("Window/BackToMenuButton").Need<Button>());
        Assert.True(TheMenu.InMenuScene);
        return earned;
    }

    void PlayAgnesAtLevelOne()
    {
        Use(Hero("Agnes").Play);
        Use(TheMenu.mapSelector!.NeedChild("InfectionUp").Need<Button>());
        // At infection level one the first map alone can be played, since it is the one won in the
        // first run.
        Assert.Equal([true, false, false], TheMenu.maps.Select(map => map.Button.IsUsable));
        Play(TheMenu.maps[0].Button);

        // One purchase of the shop's first item raises the hero's base health by addAmount as a
        // fraction: a base of 100 with 0.1 would give 110.
        var health = Cast.Members[TheMenu.characterselected].Health * (1 + ShopItem.All[0].addAmount);
        Assert.Equal(("Agnes(Clone)", "Sword(Clone)"), (Character.instance.Entity.Name, World.Need<Gun>().Entity.Name));
        Assert.Equal(health, Character.instance.maxHealth, tolerance: 0.01f);
        Assert.Equal(1 + Badge.ByLevel[0].Sum(badge => badge.healthModifier), TheMenu.roundModifiers.healthModifier);
    }

    void Play(Button button)
    {
        Use(button);
        // The pattern also holds when transitionScr is null, so the wait ends once the scene has
        // changed and no transition is under way.
        WaitUntil(() => !TheMenu.InMenuScene && TheMenu.transitionScr is not { callTransition: true });
    }
}
