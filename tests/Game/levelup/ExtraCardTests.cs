/*
 * Holds the extra upgrade cards to their own text by measuring play before and after each one is
 * taken. A dictionary ties each card's key to the figure it must print and to a gauge that
 * measures its effect. The theory reads the gauge, lets TakeCard spawn and apply the card, then
 * reads the same gauge again. A second test stacks cards to check the growth of one buff and the
 * lower bound of another.
 */
namespace Marrowclatch.Tests;

public sealed class ExtraCardTests : GaugeTest
{
    /// <summary>What each card promises, and where that shows in play.</summary>
    static readonly Dictionary<string, (string Promise, Func<float> Gauge)> Promises = new()
    {
        ["speed"] = ("+6%", () => Walk().Distance),
        ["maxhp"] = ("+15%", FullHealth),
        ["damage"] = ("+3", () => Shot().Damage),
        ["maxAmmo"] = ("+1", FullClip),
        ["reloadSpeed"] = ("-0.15", ReloadTime),
        ["maxHP"] = ("+25", FullHealth),
        ["hpReg"] = ("+25%", () => Walk().Healed),
        ["armor"] = ("-25%", () => Bites().Taken),
        ["moveSpeed"] = ("+10%", () => Walk().Distance),
        ["strength"] = ("+25%", () => Hit(melee: true)),
        ["cooldown"] = ("-10%", () => Volley().Period),
        ["size"] = ("+10%", () => Volley().Size),
        ["projectileAdd"] = ("+1", () => Volley().Count),
        ["pickupRange"] = ("+25%", () => World.Need<PickerUpper>().Need<CircleCollider>().Radius),
    };

    /// <summary>
    /// Keys differ by case, so maxhp and maxHP run as two separate cards.
    /// </summary>
    public static TheoryData<string> Keys => [.. Promises.Keys];

    [Theory, MemberData(nameof(Keys))]
    public void A_card_makes_a_lasting_change_by_what_it_says(string key)
    {
        var (promise, gauge) = Promises[key];
        var before = gauge();
        Assert.Contains($">{promise}<", TakeCard(key).Description.normal);

        var after = gauge();
        // A percentage is relative: 100 growing to 115 gives 15. Other promises are plain
        // differences, so 2 falling to 1.85 gives -0.15.
        var change = promise.EndsWith('%') ? 100 * (after / before - 1) : after - before;
        var promised = float.Parse(promise.TrimEnd('%'));
        // The margin is 15% of the promise itself, so +6% passes from 5.1 to 6.9.
        Assert.Equal(promised, change, tolerance: 0.15f * Math.Abs(promised));
    }

    [Fact]
    public void A_buff_rises_with_its_second_card_and_no_number_of_cards_makes_a_reload_instant()
    {
        var bare = FullHealth();
        TakeCard("maxHP");
        Assert.Contains(">+40<", TakeCard("maxHP").Description.normal);
        // Two cards give 40 in all, not twice the 25 of the first, so the second card's text
        // states the total.
        Assert.Equal(bare + 40, FullHealth());

        // At a full 0.15 each, forty cards would take 6 off the reload, so the gain has to be
        // limited somewhere.
        for (var i = 0; i < 40; i++) TakeCard("reloadSpeed");
        Assert.True(Gun.instance.reloadSpeed > 0);
    }

    static float FullClip()
    {
        // Called for the reload it runs, not for its result: ammo is read once the clip has been
        // refilled.
        ReloadTime();
        return Gun.instance.ammo;
    }

    static CardTemplate TakeCard(string key)
    {
        // The cards are asked for again on each call, so a second card can carry a new text.
        // Single throws if the key matches no card or several.
        var card = Cards.Extras(Upgrade.instance).Single(it => it.weaponType == key);
        card.Spawn(Vector2.Zero, TheMenu.canvas!).Need<Achievements>().AddDirectly();
        Frames(4);
        return card;
    }
}
