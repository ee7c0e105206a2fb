/*
 * Tests how achievements are granted, announced, blocked and listed, by setting counters on the
 * shared TheMenu and reading the popups kept in its acomp. NewlyGranted calls the check directly,
 * so the first test can count grants exactly, while the popup tests let game time pass and wait
 * for the game to make the same check by itself. The tests of the menu open the achievements panel
 * with a click and compare its medals, texts and bounds with the records in Achievables.All.
 */
namespace Marrowclatch.Tests;

public sealed class AchievementTests : GameTest
{
    static List<Entity> Popups => TheMenu.acomp.popups;

    [Fact]
    public void Each_is_granted_at_its_threshold_and_only_once_even_after_a_restart()
    {
        // Both sides are sorted, so order is free, but a flag without a record, a record without a
        // flag or one flag used twice fails here.
        Assert.Equal(Menu.AchievementFlagNames.Order(), Achievables.All.Select(record => record.grantFlag).Order());
        foreach (var record in Achievables.All)
        {
            // A counter with target 1000 is set to 999, which must grant nothing, and the
            // increment below then grants exactly one. Records that share a counter must stand in
            // rising order of target: setting 9999 for a target of 10000 first would already grant
            // the one at 1000.
            if (record.IsCounter) TheMenu.Fields.Ref<int>(record.variableToDetect) = record.prog_TargVal - 1;
            Assert.Equal(0, NewlyGranted());

            if (record.IsCounter) TheMenu.Fields.Ref<int>(record.variableToDetect)++;
            else TheMenu.Fields.Ref<bool>(record.variableToDetect) = true;
            Assert.Equal(1, NewlyGranted());
        }

        // The counters are still past their targets after the restart, as IsReached shows, so an
        // empty popup list means that the granted flags were kept too. If they were lost, each
        // achievement would be announced again.
        QuitAndRestart();
        Seconds(2);
        Assert.Empty(Popups);
        Assert.All(Achievables.All, record => Assert.True(record.IsReached));
    }

    [Fact]
    public void Popups_play_one_at_a_time_and_only_the_first_while_time_is_stopped()
    {
        StartRun();
        (TheMenu.totalBugKills, TheMenu.totalDeathNumber) = (10_000, 1);
        WaitUntil(() => Popups.Count > 0, atMost: 1.1f);
        Press(Key.Escape);
        var first = Assert.Single(Popups, popup => popup.On);
        // The popup has to finish although Escape has stopped the clock, so its course can't
        // depend on scaled time.
        WaitUntil(() => first.IsDestroyed);
        Seconds(1);
        Assert.Equal((0f, 0), (Clock.TimeScale, Popups.Count(popup => popup.On)));
        // The destroyed popup stays at the head of the list while time is stopped, and that holds
        // back the ones behind it.
        Assert.Same(first, Popups[0]);

        Press(Key.Escape);
        // The popup seen during the pause is gone by now, so these are the three behind it, in
        // list order. Waiting until each has left the list keeps the next round from seeing the
        // same one again.
        foreach (var title in new[] { "Bug Food", "Pest Control", "Sticky Boots" })
        {
            WaitUntil(() => Popups.Any(popup => popup.On));
            var shown = Assert.Single(Popups, popup => popup.On);
            Assert.Equal(title, shown.NeedChild("ObToMove/title").Need<Label>().Text);
            WaitUntil(() => !Popups.Contains(shown));
        }
    }

    [Fact]
    public void A_popup_covers_the_selection_frame()
    {
        TheMenu.totalDeathNumber = 1;
        WaitUntil(() => Popups.Count > 0);
        Frames(2);

        Assert.True(OnCanvas("Selector(Clone)").SiblingIndex < Popups[0].SiblingIndex);
    }

    [Fact]
    public void With_a_storefront_the_game_grants_nothing()
    {
        (TheMenu.NonSteam, TheMenu.firstLevel) = (false, true);
        // Longer than the 1.1 seconds within which a popup has to appear in the test above, so an
        // empty list is not just an early look.
        Seconds(2);
        Assert.Empty(Popups);
    }

    [Fact]
    public void After_a_run_the_menu_shows_the_progress_and_can_be_closed_while_it_rises()
    {
        StartRun();
        TheMenu.totalBugKills = 2500;
        TheMenu.Save();
        ReturnToMenu();
        var panel = TheMenu.acomp.achievementsMenu!;
        Click(OnCanvas("AchievementsButton"));
        // Asks for the panel again right after the click that opened it, so the request to close
        // arrives while it is still rising.
        TheMenu.acomp.ActivateMenu(panel);

        // Held near its place while the medals still rise, and then let go.
        Seconds(0.3f);
        Assert.Equal((true, true), (panel.On, panel.LocalPosition.Y > -250));
        Seconds(0.7f);
        Assert.False(panel.On);

        Click(OnCanvas("AchievementsButton"));
        Seconds(1);
        // 2500 kills pass the first target and miss the second. The passed one is capped at "1000
        // / 1000" and shows frame 0 of its sprite, the other shows its true count and frame 1.
        foreach (var (title, count, frame) in new[] { ("Pest Control", "1000 / 1000", 0), ("Sticky Boots", "2500 / 10000", 1) })
        {
            var medal = panel.NeedChild($"{title} Achievement Button");
            Click(medal);
            var shown = medal.Need<Image>().Sprite!;
            Assert.Equal(Sprites.Frames(shown.Name)[frame], shown);
            Assert.Equal(count, panel.NeedChild("Achievement Stat Pullup/prog_text").Need<Label>().Text);
        }
    }

    [Fact]
    public void Every_medal_stands_apart_inside_the_frame_and_the_details_of_a_counter_fit_in_every_language()
    {
        TheMenu.totalBugKills = 2500;
        Click(OnCanvas("AchievementsButton"));
        Seconds(1);
        var panel = TheMenu.acomp.achievementsMenu!;
        var frame = panel.NeedChild("backButtonBackground").Box.CanvasBounds;
        var details = panel.NeedChild("Achievement Stat Pullup");
        var medals = Achievables.All.Select(record => panel.NeedChild($"{record.title} Achievement Button").Box.CanvasBounds)
            .ToList();
        Assert.All(medals, medal => Assert.True(frame.Contains(medal.Min) && frame.Contains(medal.Max), $"{medal}"));
        // Skip(i + 1) pairs each medal with the later ones alone, so no medal is compared with
        // itself.
        Assert.Empty(medals.SelectMany((medal, i) => medals.Skip(i + 1).Where(other => medal.Overlaps(other))));

        // Full rows are centred on the menu, and the short last row starts under the first column.
        Assert.Equal(frame.Centre.X, (medals[0].Centre.X + medals[TheMenu.acomp.achPerColumn - 1].Centre.X) / 2, 0.01);
        // Finds the first medal of the last row, counted from the end. With 7 medals in rows of 3,
        // 6 % 3 + 1 = 1 gives ^1; with 6 medals, 5 % 3 + 1 = 3 gives ^3. A plain Count % 3 would
        // give ^0 there, which is out of range.
        Assert.Equal(medals[0].Min.X, medals[^((medals.Count - 1) % TheMenu.acomp.achPerColumn + 1)].Min.X, 0.01);

        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            Click(panel.NeedChild("Sticky Boots Achievement Button"));
            Label[] texts = [.. details.GetAllBelow<Label>()];
            Assert.DoesNotContain(texts, text => text.Overflows);
            var bar = details.NeedChild("progress").Box.CanvasBounds;
            Assert.False(details.NeedChild("description").Box.CanvasBounds.Overlaps(bar), $"{language}");
            Assert.True(medals.Min(medal => medal.Min.Y) > details.Box.CanvasBounds.Max.Y);
        }
    }

    /// <summary>
    /// Runs the check once and returns how many popups it added. No frame passes between the two
    /// counts, so no popup can leave the list and spoil the difference.
    /// </summary>
    static int NewlyGranted()
    {
        var before = Popups.Count;
        TheMenu.acomp.SetInGameAchievements();
        return Popups.Count - before;
    }
}
