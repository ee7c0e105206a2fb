/*
 * Works the title screen and the panels behind its buttons with keys, pad and mouse. Panels pairs
 * each button with the path of the panel it opens, and the tests that cover them all loop over it.
 * Open clicks a title button and waits until its panel can be used. The other tests check that a
 * chosen language survives a restart, that the credits scroll and open links, and that the texts
 * fit in the languages that can be shown.
 */
namespace Marrowclatch.Tests;

public sealed class TitleTests : GameTest
{
    const string Credits = "Butonsthings/credits sheet";

    static readonly (string Button, string Panel)[] Panels =
    [
        ("AchievementsButton", "AchievementMenu"), ("ControlsButton", "Butonsthings/controls sheet"),
        ("CreditsButton", Credits), ("LanguageButton", "LanguageMenu"),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_and_pads_enter_every_panel_stay_inside_it_and_come_back(bool pad)
    {
        foreach (var (button, panel) in Panels)
        {
            SteerTo(OnCanvas(button), Key.DownArrow, PadButton.Down);
            Tap(Key.Return, PadButton.South);
            Seconds(1);
            // Repeated steps down try to leave the panel. The selection must still be inside it,
            // with the selector at the same position.
            for (var i = 0; i < 6; i++) Tap(Key.DownArrow, PadButton.Down);
            Assert.True(UiEvents.Selected!.IsInside(OnCanvas(panel)));
            Assert.True(OnCanvas("Selector(Clone)").Position.IsAt(UiEvents.Selected.Position));

            // Goes up far enough to reach the top from anywhere in the panel. From there Left must
            // find the panel's first button, which closes it.
            for (var i = 0; i < 16; i++) Tap(Key.UpArrow, PadButton.Up);
            SteerTo(OnCanvas(panel).GetBelow<Button>()!.Entity, Key.LeftArrow, PadButton.Left);
            Tap(Key.Return, PadButton.South);
            Seconds(1);
            Assert.False(OnCanvas(panel).On);
            // The selection must return to the button that opened the panel, where the next round
            // starts to steer.
            Assert.Equal(button, UiEvents.Selected!.Name);
        }

        void Tap(Key key, PadButton button)
        {
            if (pad) Press(button);
            else Press(key);
        }

        void SteerTo(Entity goal, Key key, PadButton button)
        {
            // Stops as soon as the goal is selected. After ten presses without success the
            // assertion below fails, so a goal out of reach cannot loop for ever.
            for (var i = 0; i < 10 && UiEvents.Selected != goal; i++) Tap(key, button);
            Assert.Equal(goal, UiEvents.Selected);
        }
    }

    [Fact]
    public void A_language_is_chosen_by_mouse_and_survives_a_restart()
    {
        Open("LanguageButton");
        var german = OnCanvas("LanguageMenu/List/German");
        // Measured before pointing, since the entry grows under the pointer to over 1.4 times this
        // height.
        var restingHeight = german.Box.Height;
        PointAt(german);
        Seconds(0.5f);
        Assert.True(german.Box.Height > 1.4f * restingHeight);
        // The last entry must still end at the list's lower edge, so the others have to make room
        // for the grown one.
        Assert.Equal(OnCanvas("LanguageMenu/List").Box.CanvasBounds.Min.Y,
            german.Parent!.Children[^1].Box.CanvasBounds.Min.Y, tolerance: 1);

        Click(german);
        QuitAndRestart();

        Assert.Equal("Spielen", OnCanvas("PlayButton").Need<Button>().Caption!.Text);
        Assert.Equal("flag_2", OnCanvas("LanguageButton/Flag").Need<Image>().Sprite!.Name);
    }

    [Fact]
    public void The_credits_scroll_within_their_bounds_open_their_links_and_close_on_escape()
    {
        List<string> opened = [];
        // Takes the place of the browser: it notes each address's host and returns true, so
        // nothing is really opened.
        Host.Browser = address =>
        {
            opened.Add(address.Host);
            return true;
        };
        Open("CreditsButton");
        // A hundred notches go well past either end, so the scroller must stop exactly at its
        // bound: 691 for down, -771 for up.
        foreach (var (notches, bound) in new[] { (-100, 691), (100, -771) })
        {
            InputFeed.TurnWheel(notches);
            Frames();
            Assert.Equal(bound, World.Need<ControlCredit>().Scroller.LocalPosition.Y);
        }

        foreach (var link in OnCanvas($"{Credits}/Links").Children) Click(link);
        Assert.Equal(4, opened.Distinct().Count());

        Press(Key.Escape);
        Assert.False(OnCanvas("Butonsthings/Background").On);
        Assert.True(OnCanvas("PlayButton").Need<Button>().IsUsable);
    }

    [Fact]
    public void Every_text_of_the_title_and_its_panels_fits_in_every_language()
    {
        List<string> misfits = [];
        // The panels are switched on directly and all at once, so no steering is needed and their
        // labels are there to be measured.
        foreach (var (_, panel) in Panels) OnCanvas(panel).On = true;
        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            foreach (var (button, panel) in Panels) Check(OnCanvas(button), OnCanvas(panel));
            foreach (var (index, record) in Achievables.All.Index())
            {
                // Each achievement gets its popup in each language, and the newest one, last in
                // the list, is measured together with the menu.
                TheMenu.acomp.CheckAchievement(record);
                TheMenu.acomp.AchievementPopup(index);
                Check(TheMenu.acomp.achievementsMenu!, TheMenu.acomp.popups[^1]);
            }
        }
        Assert.True(misfits.Count == 0, string.Join('\n', misfits.Distinct()));

        // Collects texts instead of failing at the first, so one run reports all misfits. Inactive
        // labels count too.
        void Check(params Entity[] parts) => misfits.AddRange(parts.SelectMany(part => part.GetAllBelow<Label>(true))
            .Where(label => label.Overflows || label.LacksGlyph).Select(label => label.Text));
    }

    static void Open(string button)
    {
        Click(OnCanvas(button));
        Seconds(2);
    }
}
