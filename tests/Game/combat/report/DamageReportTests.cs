/*
 * Follows a run from the player's death to the report, the payment of shells and the return to the
 * menu. Damage is entered through Stats.Tally instead of being fought for, Die brings the report
 * to its finished state, and the tests then read its labels and layout or restart the game to see
 * what was saved.
 */
namespace Marrowclatch.Tests;

public sealed class DamageReportTests : GameTest
{
    /// <summary>
    /// The small form keeps one decimal and no space, the large one up to four digits. Thousands
    /// last up to and including 1,000,000, which reads 1000K. Both forms give an empty text for 0.5
    /// and for 2e9.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(0.5, "", "")]
    [InlineData(2.5, "2", "2")]
    [InlineData(1000, "1000", "1000")]
    [InlineData(1234, "1.2K", "1.234 K")]
    [InlineData(25_678, "25.7K", "25.68 K")]
    [InlineData(1_000_000, "1000K", "1000 K")]
    [InlineData(2_500_000, "2.5M", "2.5 M")]
    [InlineData(2e9, "", "")]
    public void Numbers_are_shortened(double number, string small, string large) =>
        Assert.Equal((small, large), (Stats.TextShortener(number, smolDam: true), Stats.TextShortener(number, smolDam: false)));

    [Fact]
    public void Dying_greys_the_world_and_lists_the_weapons_that_hurt_highest_first()
    {
        StartRun();
        var stats = Stats.instance;
        stats.Tally(40, WeaponKey.bugSpray);
        stats.Tally(1500, WeaponKey.axe);
        UITimer.instance.Timer = 187;
        Die();

        Assert.Equal((0, -70, 1), (Clock.TimeScale, Display.Saturation, TheMenu.totalDeathNumber));
        Assert.Equal(
            [("<size=100>Axe:</size>", "1.5K"), ("<size=100>Bug Spray:</size>", "40")],
            stats.report.slots.Where(row => row.Root.On).Select(row => (row.Name.Text, row.Number.Text)));
        // The total is 40 + 1500 = 1540. The gun has a line of its own, which is shown even when
        // it did no damage.
        Assert.Equal("1.54 K", stats.report.totalDamage.Text);
        Assert.Equal("Revolver:  - 0 dmg", stats.report.gunDamage.Text);
        Assert.Equal("3<size=100> m</size>  7<size=100> s</size>", stats.report.timeSurvived.Text);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void The_crest_stands_below_a_short_list_and_waits_while_a_long_one_leaves_it_no_room(int weapons, bool shown)
    {
        StartRun();
        // Takes the first weapons of the enum, so the number given is the number of rows in the
        // list.
        foreach (var weapon in Enum.GetValues<WeaponKey>().Take(weapons)) Stats.instance.Tally(100, weapon);
        Die();

        var report = Stats.instance.report;
        var crest = report.filler!.Box.CanvasBounds;
        var lastRow = report.slots.Last(row => row.Root.On).Root.Box.CanvasBounds;
        var list = report.filler.Entity.Parent!.Box.CanvasBounds;
        Assert.Equal(shown, report.filler.Entity.On);
        // Y grows upwards here: the crest's top must lie under the last row, and its bottom must
        // stay inside the list.
        if (shown) Assert.True(crest.Max.Y < lastRow.Min.Y && crest.Min.Y > list.Min.Y, $"{crest} under {lastRow} in {list}");
    }

    [Fact]
    public void Two_runs_in_a_row_each_pay_once_and_are_saved()
    {
        for (var run = 0; run < 2; run++)
        {
            StartRun();
            Character.instance.shellAmount = 12.9f;
            Die();
            // Asks for the report a second time in the same run, which must not pay again. Each
            // run pays the whole part of 12.9, so the saved total is 12 + 12 = 24.
            Stats.instance.DamageReport();
            Press(PadButton.South);
            WaitUntil(() => TheMenu.InMenuScene);
            Seconds(0.5f);
            Assert.Equal((1, 0), (Clock.TimeScale, Display.Saturation));
        }
        Boot();
        Assert.Equal(24, TheMenu.shellCount);
    }

    /// <summary>
    /// The shells are paid out once the report is up. Closing the window in the middle of a run
    /// loses them.
    /// </summary>
    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 0)]
    public void Closing_the_window_pays_only_on_the_report(bool onReport, int purse)
    {
        StartRun();
        Character.instance.shellAmount = 30;
        if (onReport) Die();
        QuitAndRestart();
        Assert.Equal(purse, TheMenu.shellCount);
    }

    static void Die()
    {
        Character.instance.health = -1;
        Seconds(2);
        // Two seconds after death the report must still be hidden. The extra 0.6 seconds after it
        // has finished let the screen settle before a test reads it or presses a button.
        Assert.False(Stats.instance.damageReportObject.On);
        WaitUntil(() => Stats.instance.finishedDamageReport);
        Seconds(0.6f);
    }
}
