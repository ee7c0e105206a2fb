/*
 * Checks the options panel, opened from the title or from a paused run: its rows must change
 * settings, show them again later, and fit their boxes. Most tests call Open, find a row by title
 * with Row, act on it with Change and read its control with Shown. Change brings up the row's tab
 * and scrolls before it clicks, so it works from whichever tab is showing. Results are read from
 * the controls, from TheMenu and Display, and from the save file.
 */
using System.Text.Json.Nodes;

namespace Marrowclatch.Tests;

public sealed class OptionsTests : GameTest
{
    static OptionsMenu Options => TheMenu.volumeButton.Options;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_option_is_changed_by_a_click_and_shown_again_after_a_restart(bool inARun)
    {
        Open(inARun);
        foreach (var row in Options.Rows)
        {
            var before = Shown(row);
            Change(row);
            Assert.NotEqual(before, Shown(row));
        }

        Assert.True(Options.LoadCheck());
        var chosen = Options.Rows.ConvertAll(Shown);
        // Time passes before the restart so that the last change can reach the save file, the
        // source of the values shown after Boot.
        Seconds(0.5f);
        Boot();
        Assert.Equal(chosen, Options.Rows.ConvertAll(Shown));
        // Comparing the rows with themselves does not prove that a setting took effect, so some
        // values behind them are checked directly.
        Assert.Equal((WindowMode.FullScreenWindow, false, false), (Display.Mode, TheMenu.enemyOutlines, TheMenu.cursorOutlined));
        // The slider's level is turned into decibels: a level of 0.5 gives about -6.02.
        Assert.Equal(20 * MathF.Log10(TheMenu.musicSliderLevel), TheMenu.musicVol, 0.01f);
    }

    [Fact]
    public void Controls_follow_their_fields_back_to_off_and_zero()
    {
        (TheMenu.autoAimMobile, TheMenu.cursorNum, TheMenu.windowedResSelected) = (true, 2, 1);
        // This first opening lets the controls take on the values that are not off or zero. Only
        // then does the second opening prove that they also go back.
        Open();
        Press(Key.Escape);
        Seconds(0.5f);
        (TheMenu.autoAimMobile, TheMenu.cursorNum, TheMenu.windowedResSelected) = (false, 0, 0);
        Open();

        // The order matches the expected values below: a toggle's false, a slider's 0f and a
        // dropdown's 0.
        string[] titles = ["Auto Aim", "Aim Cursor Graphic", "Windowed Resolution"];
        Assert.Equal([false, 0f, 0], titles.Select(title => Shown(Row(title))));
        // Merely opening and closing the panel must leave both flags unset.
        Assert.False(TheMenu.alteredBloom || TheMenu.displayAimingInMenu);
    }

    [Fact]
    public void The_size_chosen_is_the_size_applied_and_escape_closes_only_the_list()
    {
        Open();
        Change(Row("Windowed Resolution"));
        Assert.Equal(new Vector2(1600, 900), Display.Size);
        Assert.Equal("1920 x 1080", ((Dropdown)Row("Windowed Resolution").Control).Options[^1]);

        // Opens the list again, so that the first Escape has a list to close and the second has
        // the panel.
        Click(Row("Windowed Resolution").Control.Entity);
        Press(Key.Escape);
        Assert.True(TheMenu.volumeButton.open);
        Press(Key.Escape);
        Assert.False(TheMenu.volumeButton.open);
    }

    [Fact]
    public void A_dragged_slider_acts_at_once_and_is_saved_when_let_go()
    {
        Open();
        ShowTabOf(Row("Game Brightness"));
        var file = Path.Combine(DataFolder.Path, "save1.txt");
        // Read before the drag, as the measure for both file checks: unchanged while the button is
        // held, changed after it is let go.
        var saved = File.ReadAllText(file);
        var track = Row("Game Brightness").Control.Box.CanvasBounds;
        InputFeed.MovePointer(track.Centre);
        InputFeed.Set(MouseButton.Left, true);
        // Thirty steps of 1/60 of the track lead from its middle to its right end (0.5 + 30/60 =
        // 1), where the brightness is 1.5.
        for (var step = 1; step <= 30; step++)
        {
            InputFeed.MovePointer(track.At(new Vector2(0.5f + step / 60f, 0.5f)));
            Frames();
        }

        Assert.Equal((new Vector3(1.5f), true, saved), (Display.ColorFilter, Display.FiltersInterface, File.ReadAllText(file)));
        InputFeed.Set(MouseButton.Left, false);
        Seconds(0.5f);
        Assert.NotEqual(saved, File.ReadAllText(file));
    }

    [Fact]
    public void A_pad_reaches_every_row_in_view_and_every_text_fits_in_every_language()
    {
        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            Open();
            foreach (var tab in Options.Rows.GroupBy(row => row.Setting.tab))
            {
                // The tab's button is selected directly, South shows the tab, and Right has to
                // lead from there to its first row.
                Options.Entity.NeedChild($"{tab.Key} setting tab").Need<Button>().Select();
                Press(PadButton.South);
                Press(PadButton.Right);
                // Walks down the rows and back up without repeating the last. Three rows give A B
                // C B A: index 0 needs no press, 1 and 2 go down, 3 and 4 go up. Going up checks
                // that the view scrolls back as well.
                foreach (var (index, row) in tab.Concat(tab.Reverse().Skip(1)).Index())
                {
                    if (index > 0) Press(index < tab.Count() ? PadButton.Down : PadButton.Up);
                    var view = Options.Entity.NeedChild($"{tab.Key} View").Box.CanvasBounds;
                    var control = row.Control.Box.CanvasBounds;
                    Assert.True(row.Control.IsSelected, row.Setting.title);
                    Assert.True(view.Contains(control.Min) && view.Contains(control.Max), $"{language}: {row.Setting.title}");
                }
            }

            // Inactive labels are included, so the texts of the tabs not showing are measured too.
            var labels = Options.Entity.GetAllBelow<Label>(includeInactive: true);
            Assert.Empty(labels.Where(text => text.Overflows).Select(text => text.Text));
            // West closes the panel, so that the round for the next language can open it from the
            // title again.
            Press(PadButton.West);
            Seconds(0.5f);
            Assert.False(Options.Entity.IsActive);
        }
    }

    [Fact]
    public void Closing_the_settings_at_once_hides_the_panel_and_its_dimming_and_the_cursor_and_they_open_again()
    {
        Open();
        // Changing this row turns displayAimingInMenu on, which gives the closing below a cursor
        // to hide.
        Change(Row("Aim Cursor Size"));
        var background = Options.backgroundOb;
        Assert.True(TheMenu.displayAimingInMenu);

        // Only Frames() follows, not the half second that other closings get, so the hiding must
        // not wait for an animation.
        Options.CloseSettings();
        Frames();
        Assert.Equal((false, false, false), (Options.Entity.IsActive, background.IsActive, TheMenu.cursorOb!.Entity.IsActive));

        TheMenu.volumeButton.CloseMenu();
        Seconds(0.5f);
        Open();
        Assert.Equal((true, true), (Options.Entity.IsActive, background.IsActive));
    }

    [Fact]
    public void Touch_play_has_no_window_rows_and_no_cursor_tab()
    {
        Boot(touch: true);
        Assert.DoesNotContain(Options.Rows, row => row.Setting.pcOnly);
        Assert.Null(Options.Entity.Child("cursor setting tab"));
    }

    [Fact]
    public void Tints_reach_the_running_map_at_once_and_the_player_keeps_one_after_a_burn()
    {
        Open(inARun: true);
        // The map has a colour of its own before any tint. A tint is multiplied with it below,
        // whereas bugs, shots and the player show the plain tint.
        Assert.Equal(new Color(0.86f, 0.87f, 0.81f), World.Need<TileMap>().Color);
        foreach (var title in (string[])["Player Color", "Enemy Color", "Danger Color", "Background Color"]) Change(Row(title));
        // This shot is spawned before the strength is raised and another one after it, so both
        // recolouring what exists and colouring what is new are covered.
        var shotInFlight = Bestiary.Projectile.Spawn(new Vector2(500));
        ((Slider)Row("Tint Strength").Control).Share = 1;

        // Half way from white to the second swatch, an orange of (1, 0.4615, 0).
        var tint = new Color(1, 0.7308f, 0.5f);
        // Packed compares the colours as they are stored, so tiny differences between floats do
        // not count. The green part, for example, is 0.7308 * 0.87, about 0.636.
        Assert.Equal((tint * new Color(0.86f, 0.87f, 0.81f)).Packed, World.Need<TileMap>().Color.Packed);
        var bugs = World.FindAll<Enemy>(includeInactive: true);
        Assert.NotEmpty(bugs);
        Assert.All(bugs, bug => Assert.Equal(tint.Packed, bug._spriteRenderer.Color.Packed));
        Entity[] shots = [shotInFlight, Bestiary.Projectile.Spawn(new Vector2(500))];
        Assert.All(shots, shot => Assert.Equal(tint.Packed, shot.GetBelow<SpriteRenderer>()!.Color.Packed));

        // The first Escape leaves the options with the run still paused, and the second resumes
        // it, which the burn needs to run out.
        Press(Key.Escape);
        Assert.True(Pause.gameIsPaused);
        Press(Key.Escape);
        (Character.instance.burning, Character.instance.burnTick) = (true, 1);
        // The end of a burn sets the player's colour back, and that must be to the tint, not to
        // white.
        WaitUntil(() => !Character.instance.burning);
        Assert.Equal(tint.Packed, Character.instance.spriteRenderer.Color.Packed);
    }

    /// <summary>
    /// An altered amount is kept up to 0.5, so 0.3 and 0 stay and 1 becomes 0.5. An amount not
    /// marked as altered is ignored and gives 0.5, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true, 0.3f)]
    [InlineData(0f, true, 0f)]
    [InlineData(1f, true, 0.5f)]
    [InlineData(0.3f, false, 0.5f)]
    public void Screen_shake_comes_back_within_its_slider_and_is_saved_so(float stored, bool altered, float loaded)
    {
        var file = DataFolder["save1.txt"];
        var record = new JsonObject { ["saveScreenShakeAmount"] = stored, ["saveSavedAlteredScreenShake"] = altered };
        // The save file holds scrambled text, so the record has to pass through Scramble before
        // the game can load it.
        File.WriteAllText(file, Menu.Scramble(record.ToJsonString()));
        Boot();

        // Nothing has been changed since Boot, so this shows that loading alone already writes the
        // corrected amount back.
        var saved = JsonNode.Parse(Menu.Unscramble(File.ReadAllText(file)))!["saveScreenShakeAmount"]!.GetValue<float>();
        var slider = (Slider)Row("Screen Shake").Control;
        // The slider cannot go below its Min. A stored 0 therefore stays 0 in the menu and in the
        // file while the slider stands at Min.
        Assert.Equal((loaded, loaded, MathF.Max(loaded, slider.Min)), (TheMenu.screenShakeAmount, saved, slider.Value));
        Assert.True(Options.LoadCheck());
    }

    [Fact]
    public void Only_the_shown_tab_is_pale_with_dark_letters_and_the_back_button_is_never_recoloured()
    {
        Open();
        Click(Options.Entity.NeedChild("cursor setting tab"));

        (Color, Color) shown = (new(1, 0.9f, 1), new(0.1f, 0.1f, 0.1f));
        (Color, Color) hidden = (new(0.15f, 0.15f, 0.15f, 0.5f), new(0.95f, 0.85f, 0.95f));
        // After the click on the cursor tab, that one alone may have the first pair of colours.
        // Image and letters are compared together, so a half-finished change of colours fails.
        foreach (var tab in OptionsMenu.tabs[..^1])
        {
            var button = Options.Entity.NeedChild($"{tab} setting tab");
            Assert.Equal(tab == "cursor" ? shown : hidden, (button.Need<Image>().Color, button.GetBelow<Label>()!.Color));
        }

        Assert.Equal(Color.White, Options.Entity.NeedChild("backButton").Need<Image>().Color);
    }

    [Fact]
    public void The_header_is_eight_and_a_half_times_as_wide_as_high_and_its_sign_shrinks_from_size_175_to_fit()
    {
        Open();
        var header = Options.Entity.NeedChild("Settings Header");
        var sign = header.GetBelow<Label>()!;
        Assert.Equal((1540, 1510), (Options.Entity.Box.Width, header.Box.Width));
        // 1510 / 8.5 is about 177.6, which lies within 0.5 of 178.
        Assert.Equal(178, header.Box.Height, 0.5f);
        Assert.Equal((175, false), (sign.FontSize, sign.Overflows));
        // FontSize still reads 175 although the text at its preferred height is taller than the
        // box. That it does not overflow must then come from shrinking, and this check keeps the
        // test from passing with a text that fits anyway.
        Assert.True(sign.PreferredHeight > sign.Box.Height, $"{sign.PreferredHeight} fits in {sign.Box.Height}");
    }

    /// <summary>
    /// The lift says where the control sits against the middle of its row, in margins: 1 above, -1
    /// below, 0 level with it.
    /// </summary>
    [Theory]
    [InlineData("Aim Cursor Size", 1)]
    [InlineData("Windowed Resolution", -1)]
    [InlineData("Aiming Cursor Color", -1)]
    [InlineData("Windowed Mode", 0)]
    public void A_long_title_makes_its_row_taller_and_its_control_keeps_clear_of_it(string title, int lift)
    {
        var row = Row(title);
        var label = row.Background.Entity.NeedChild(row.Setting.TitleKey);
        // Without this the translator could put the proper title back over the long one. Both are
        // set before Open, so that the row is laid out with the long text.
        label.Need<Translator>().ignore = true;
        label.Need<Label>().Text = "A title far too long for half of a row";
        Open();

        var (background, control) = (row.Background.Box.CanvasBounds, row.Control.Box.CanvasBounds);
        var titleBox = label.Box.CanvasBounds;
        // Canvas units for each unit of the row's own box, needed because heights and margins are
        // given in the latter.
        var unit = background.Size.Y / row.Background.Box.Height;
        // Only the part of the title's box that the words fill, measured down from its top edge.
        // With the top at 200, a preferred height of 60 and a unit of 1, it reaches down to 140.
        var words = titleBox with { Min = new(titleBox.Min.X, titleBox.Max.Y - label.Need<Label>().PreferredHeight * unit) };
        Assert.Equal(145, row.Background.Box.Height);
        Assert.Equal(lift * OptionRow.Margin, (control.Centre.Y - background.Centre.Y) / unit, 0.01f);
        Assert.False(control.Overlaps(words) || label.Need<Label>().Overflows);
    }

    /// <summary>
    /// Single throws when no row or more than one has the title, so a renamed setting fails here.
    /// </summary>
    static OptionRow Row(string title) => Options.Rows.Single(row => row.Setting.title == title);

    /// <summary>
    /// Gives the value that a player would see, boxed so that rows of different kinds can be
    /// compared with Equal. A control that is no toggle, slider or dropdown is told by its image's
    /// colour.
    /// </summary>
    static object Shown(OptionRow row) => row.Control switch
    {
        Toggle toggle => toggle.IsOn,
        Slider slider => slider.Value,
        Dropdown dropdown => dropdown.Value,
        var button => button.Image.Color,
    };

    static void Open(bool inARun = false)
    {
        // In a run the button is on the pause screen, so the run is started and paused first.
        if (inARun)
        {
            StartRun();
            Seconds(3);
            Press(Key.Escape);
            Seconds(0.5f);
        }

        // The mouse must move to take over from the keys.
        InputFeed.MovePointer(Vector2.Zero);
        Frames(2);
        Click(inARun ? World.Named("VolumeButton")! : OnCanvas("OptionsButton"));
        Seconds(0.5f);
    }

    static void ShowTabOf(OptionRow row)
    {
        Click(Options.Entity.NeedChild($"{row.Setting.tab} setting tab"));
        // Twenty notches take the list towards one end: up for a row placed above -100, down for
        // the others.
        InputFeed.TurnWheel(row.Background.Entity.LocalPosition.Y > -100 ? 20 : -20);
        Frames();
    }

    static void Change(OptionRow row)
    {
        ShowTabOf(row);
        // The click lands at 70 % of the width because on a slider the place decides the value,
        // and it has to differ from the one before.
        InputFeed.MovePointer(row.Control.Box.CanvasBounds.At(new Vector2(0.7f, 0.5f)));
        Frames(2);
        InputFeed.Tap(MouseButton.Left);
        Frames(2);
        // The click on the control only opens a colour bar or a list, and the choice in it takes a
        // second click. Bar is read after the first one for that reason.
        if (row.Bar is { } bar) Click(bar.NeedChild("Color Select 2"));
        if (row.Control is Dropdown) Click(World.Named("1600 x 900")!);
    }
}
