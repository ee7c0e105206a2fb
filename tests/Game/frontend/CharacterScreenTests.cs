/*
 * Tests the screen where a hero and a gun are chosen and bought, along with its drawer, its
 * scrolling strip and its texts. Open names the device and, where it matters, the number of
 * shells; the tests then act through helpers such as Use, Buy, WalkTo and Press, and read the
 * outcome from TheMenu and the widgets. What decides which characters appear is set before
 * ReturnToMenu, because the tiles follow the state found at that point. The short waits let slides
 * and scrolling end before positions are compared.
 */
namespace Marrowclatch.Tests;

public sealed class CharacterScreenTests : MenuScreenTest
{
    [Fact]
    public void One_shell_too_few_shows_red_and_buys_nothing()
    {
        var red = new Color(1, 0, 0);
        // Debra and the Crossbow cost 250 each, so 249 is the largest purse that can buy neither.
        Open(Device.Mouse, shells: 249);
        Use(Hero("Debra").Button);
        Use(Hero("Debra").Play);
        Use(Gun("Crossbow").Button);
        Assert.Equal((249, 1, false), (TheMenu.shellCount, TheMenu.gunSelected, TheMenu.characters[1].Unlocked));
        Assert.Equal((red, red), (Hero("Debra").Buy!.Image.Color, TheMenu.CostText.Color));
        Assert.EndsWith(">250", TheMenu.CostText.Text);
        // The price display stands at X 1000 while a price is asked for and rests at 1632
        // otherwise. The title follows the gun under the pointer, even one that can't be paid for.
        Assert.Equal((1000, "Crossbow"), (TheMenu.CostDisplayOb.LocalPosition.X, TheMenu.gs_Title.Text));

        // The 250th shell turns the price green with no further press. Moving the pointer off the
        // gun sends the display back and returns the title to the selected Revolver.
        TheMenu.shellCount++;
        InputFeed.MovePointer(new Vector2(1000, -660));
        Seconds(0.6f);
        Assert.Equal(new Color(0, 1, 0), Hero("Debra").Buy!.Image.Color);
        Assert.Equal((1632, "Revolver"), (TheMenu.CostDisplayOb.LocalPosition.X, TheMenu.gs_Title.Text));
    }

    [Fact]
    public void A_first_tap_on_a_gun_only_shows_its_price_for_four_seconds()
    {
        Open(Device.Touch, shells: 1000);
        // The tap on the Revolver comes between the two on the Ak-47, so the last one counts as a
        // first tap again and spends nothing.
        foreach (var name in new[] { "Ak-47", "Revolver", "Ak-47" }) Use(Gun(name).Button);
        Assert.Equal((1000, 1000), (TheMenu.shellCount, TheMenu.CostDisplayOb.LocalPosition.X));
        Assert.Equal("Ak-47", TheMenu.gs_Title.Text);

        Seconds(4);
        Assert.Equal(1632, TheMenu.CostDisplayOb.LocalPosition.X);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Touch)]
    public void A_gun_too_dear_stays_in_view_under_the_press_and_is_bought_there_with_one_shell_more(Device player)
    {
        Open(player, shells: 599);
        Buy(Gun("Sniper").Button);
        // gunSelected counts from 1 while guns is indexed from 0, so the Sniper is 5 in one and 4
        // in the other, and 1 stands for the Revolver.
        Assert.Equal((599, 1, false), (TheMenu.shellCount, TheMenu.gunSelected, TheMenu.guns[4]));
        Assert.Equal(["Revolver"], TheMenu.gunList.Where(gun => gun.Widgets.Marker.On).Select(gun => gun.Name));
        Assert.True(IsInView(Gun("Sniper").Button));

        // 600 is the exact price, so the purchase leaves 0 shells. The second Buy has to work at
        // the place where the refused one left the strip.
        TheMenu.shellCount++;
        Buy(Gun("Sniper").Button);
        Assert.Equal((0, 5, true), (TheMenu.shellCount, TheMenu.gunSelected, TheMenu.guns[4]));
        Assert.Equal(["Sniper"], TheMenu.gunList.Where(gun => gun.Widgets.Marker.On).Select(gun => gun.Name));
    }

    [Theory]
    [InlineData("lemonKills", 1500, 4)]
    [InlineData("axeDamage", 9999, 5)]
    [InlineData("turretKills", 2000, 6)]
    [InlineData("missilesFired", 999, 7)]
    public void A_later_character_gets_a_tile_at_their_threshold(string counter, int threshold, int index)
    {
        // With a threshold of 1500, 1499 must leave the first four tiles alone, and the one point
        // added during the run must bring the fifth.
        TheMenu.Fields.Ref<int>(counter) = threshold - 1;
        ReturnToMenu();
        Assert.Equal([0, 1, 2, 3], TheMenu.characterNums);

        StartRun();
        TheMenu.Fields.Ref<int>(counter)++;
        ReturnToMenu();
        Assert.Equal([0, 1, 2, 3, index], TheMenu.characterNums);

        // Nothing is saved explicitly here, so the tile can return only if the counter was stored
        // on the way back to the menu or on quitting.
        QuitAndRestart();
        Assert.Equal([0, 1, 2, 3, index], TheMenu.characterNums);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void The_keys_reach_every_tile_and_gun_and_scroll_it_into_view(int tiles)
    {
        // Has to come before ReturnToMenu: a character's Widgets can be null, and the query below
        // reads them for the enabled ones once the menu has been entered again.
        foreach (var character in TheMenu.characters.Take(tiles)) character.Enabled = true;
        ReturnToMenu();
        Open(Device.Keyboard);
        var heroes = TheMenu.characters.Take(tiles).Select(character => character.Widgets!.Button);
        foreach (var button in heroes.Concat(TheMenu.gunList.Select(gun => gun.Widgets.Button)))
        {
            WalkTo(button);
            Assert.True(IsInView(button), button.Entity.Name);
        }
    }

    /// <summary>
    /// The values rise by about 0.1944 for each gun: the Sniper has four before it, and 4 × 0.1944
    /// gives 0.7778. The last gun ends at 0.9722, a little short of the full 1.
    /// </summary>
    [Theory]
    [InlineData("Revolver", 0)]
    [InlineData("Ak-47", 0.1944f)]
    [InlineData("Micro-Uzi", 0.3889f)]
    [InlineData("Crossbow", 0.5833f)]
    [InlineData("Sniper", 0.7778f)]
    [InlineData("Sword", 0.9722f)]
    public void A_gun_selected_by_the_keys_finds_its_template_scrolls_the_strip_to_it_and_shows_its_title(string gun, float scroll)
    {
        Open(Device.Keyboard);
        // None of the expected values is 0.5, so the strip has to move in each case, for the
        // Revolver as well.
        TheMenu.weaponScrollbar.Value = 0.5f;
        UiEvents.Select(Gun(gun).Button.Entity);
        Frames(2);
        Assert.Equal(scroll, TheMenu.weaponScrollbar.Value, tolerance: 1e-4f);
        Assert.Equal(gun, TheMenu.gs_Title.Text);
    }

    [Fact]
    public void A_resting_mouse_does_not_change_the_price_that_the_keys_ask_for()
    {
        Open(Device.Keyboard);
        // The pointer is left on the Ak-47 while the keys walk on. If mere resting counted as
        // hovering, the price and title would jump back to that gun during the wait below.
        PointAt(Gun("Ak-47").Button.Entity);
        WalkTo(Gun("Sniper").Button);
        Seconds(0.2f);
        Assert.EndsWith(">600", TheMenu.CostText.Text);
        Assert.Equal("Sniper", TheMenu.gs_Title.Text);
    }

    [Fact]
    public void Tab_skips_missing_characters_and_escape_leads_out_step_by_step()
    {
        // Reaching 999 brings the character at index 7 while 4 to 6 stay missing. Tab therefore
        // goes from Agnes straight to Jill and then round to Ron, with whom the screen opens.
        TheMenu.missilesFired = 999;
        ReturnToMenu();
        Open(Device.Keyboard);
        foreach (var expected in new[] { "Debra", "Cletus", "Agnes", "Jill", "Ron" })
        {
            Press(Key.Tab);
            Seconds(0.4f);
            Assert.Equal([$"{expected}Select"], Screen.NeedChild("Panels").Children.Where(it => it.On).Select(it => it.Name));
            Assert.True(Hero(expected).Play.IsSelected);
        }
        Assert.Equal(-72, TheMenu.pickerUpperOb.LocalPosition.Y);
        Assert.Contains("<color=#FCA32DFF><size=120>35</size> seconds</color>", TheMenu.pullerStatObs[^1].Text);

        // Listed from the innermost layer outwards: the hero's panel, the drawer, the screen. Each
        // function is evaluated again after the key press, so one Escape has to close exactly the
        // next layer, and the selection must land on a control that can be used.
        foreach (var open in new Func<bool>[] { () => Hero("Ron").Panel.On, () => TheMenu.pickerUp, () => Screen.On })
        {
            Assert.True(open());
            Press(Key.Escape);
            Seconds(0.4f);
            Assert.False(open());
            Assert.True(UiEvents.Selected!.Need<Selectable>().IsUsable);
        }
    }

    [Fact]
    public void The_back_button_leaves_nothing_for_escape_to_close()
    {
        Open(Device.Mouse);
        // Opening the drawer first gives Escape two things to close, the drawer and the screen.
        // The back button has to clear both, or a later Escape would act on a screen that is
        // already gone.
        Use(TheMenu.pickerUpperBut);
        Use(Screen.NeedChild("BackButton").Need<Button>());

        Assert.Equal((false, false), (Screen.On, OnCanvas("ShellCounter").On));
        Assert.Empty(TheMenu.menusToEscape);
        Assert.True(OnCanvas("PlayButton").Need<Button>().IsUsable);
    }

    [Fact]
    public void The_drawer_button_rests_while_the_drawer_moves_and_a_turn_midway_doubles_its_speed()
    {
        Open(Device.Mouse);
        var (drawer, button) = (TheMenu.pickerUpperOb, TheMenu.pickerUpperBut);
        Click(button.Entity);
        Assert.False(button.IsUsable);
        Frames(6);
        // Distance covered in six frames of an undisturbed rise, kept as the measure for the
        // second rise below.
        var risen = drawer.LocalPosition.Y - Menu.PullerDown.Y;

        // By itself, the way down would take seven frames.
        Press(Key.Escape);
        Frames(3);
        Assert.Equal(Menu.PullerDown.Y, drawer.LocalPosition.Y);
        Assert.True(button.IsUsable);

        // The mouse takes over from the keys once it moves.
        PointAt(Vector2.Zero);
        Click(button.Entity);
        // A second rise of six frames must cover nearly the same distance as the first, which
        // shows that the doubled speed ended with the interrupted move.
        Frames(6);
        Assert.InRange(drawer.LocalPosition.Y - Menu.PullerDown.Y, risen * 0.8f, risen * 1.25f);
    }

    [Fact]
    public void The_keys_stay_on_the_drawer_button_while_it_rests()
    {
        Open(Device.Keyboard);
        Use(TheMenu.pickerUpperBut);
        Assert.True(TheMenu.pickerUp);
        // The button can't be used while the drawer moves, and the selection would normally leave
        // such a control. It has to stay, so that the keys can close the drawer again.
        Assert.True(TheMenu.pickerUpperBut.IsSelected);
    }

    [Fact]
    public void Every_text_fits_in_every_language()
    {
        foreach (var character in TheMenu.characters) character.Enabled = true;
        ReturnToMenu();
        Open(Device.Mouse, shells: 99999);
        // Misfits are gathered over all languages and reported together, so a single failing run
        // names each text that needs work.
        List<string> misfits = [];
        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            for (var i = 0; i < TheMenu.characters.Length; i++)
            {
                TheMenu.ChooseCharacter(i);
                // The remainder keeps the index inside the gun list when there are more characters
                // than guns: with six guns, character 7 is paired with gun 1.
                TheMenu.Upgrades(i % TheMenu.gunList.Length);
                Frames();
                misfits.AddRange(Screen.GetAllBelow<Label>(true).Append(TheMenu.shell)
                    .Where(label => label.Overflows || label.LacksGlyph).Select(label => label.Text));
            }
        }
        Assert.True(misfits.Count == 0, string.Join('\n', misfits.Distinct()));
    }
}
