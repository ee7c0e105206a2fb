/*
 * Checks which input device the menu takes to be in use, and how cursor, window, bloom and
 * brightness settings reach the display. Each test feeds made-up input or sets fields of TheMenu,
 * lets frames pass so that the game can react, and then compares what TheMenu and Display report.
 * The input tests read that state through one tuple, so its order of pad, keys and system cursor
 * fixes the meaning of their expected values.
 */
namespace Marrowclatch.Tests;

public sealed class InputModeAndDisplayTests : GameTest
{
    static (bool Pad, bool Keys, bool SystemCursor) Mode => (TheMenu.ControllerInUse, TheMenu.KeyboardNav, Display.CursorVisible);

    [Fact]
    public void The_menu_follows_the_device_that_was_used_last()
    {
        Press(PadButton.North);
        Assert.Equal((true, false, false), Mode);

        InputFeed.Tap(MouseButton.Right);
        Frames(2);
        Assert.Equal((false, false, true), Mode);

        Press(Key.H);
        Assert.Equal((false, true, false), Mode);

        InputFeed.MovePointer(new Vector2(30, 40));
        Frames(2);
        Assert.Equal((false, false, true), Mode);

        // A key that goes down as the pointer moves wins.
        Press(Key.H);
        InputFeed.MovePointer(new Vector2(60, 80));
        Press(Key.H);
        Assert.Equal((false, true, false), Mode);
    }

    [Fact]
    public void A_run_shows_the_chosen_aiming_cursor_and_keys_steer_menus_only_while_time_stands()
    {
        (TheMenu.cursorNum, TheMenu.cursorSizeSetting) = (0, 0.2f);
        // One step back from number 0 wraps round to the last cursor frame, and the size setting
        // of 0.2 must still end as a scale of 1. Both are checked below.
        TheMenu.ChangeCursorSprite(-1);
        TheMenu.SetCursorSize();
        StartRun();
        InputFeed.MovePointer(new Vector2(300, -200));
        Frames();

        // While time runs, W belongs to the run: it must not turn on menu navigation.
        Press(Key.W);
        var cursor = TheMenu.cursorOb!;
        Assert.Equal((false, false, false), Mode);
        Assert.Equal((true, Input.Pointer, Vector2.One), (cursor.Entity.IsActive, cursor.Position, cursor.Entity.LocalScale));
        Assert.Same(Sprites.Frames("cursor_outlined")[^1], cursor.Sprite);

        // With time at 0 the same key steers menus, and the system cursor takes over from the
        // aiming one.
        Clock.TimeScale = 0;
        Press(Key.W);
        Assert.Equal((false, true, true), Mode);
        Assert.False(cursor.Entity.IsActive);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1f)]
    public void Scaling_up_the_cursor_grows_it_only_where_there_is_one(bool touch, float size)
    {
        if (touch) Boot(touch: true);
        TheMenu.ScaleUpCursor(0.5f);

        Assert.Equal(size, TheMenu.cursorSizeSetting);
        if (!touch) Assert.Equal(new Vector2(size), TheMenu.cursorOb!.Entity.LocalScale);
    }

    [Theory]
    [InlineData(true, WindowMode.Windowed, 1600)]
    [InlineData(false, WindowMode.FullScreenWindow, 1920)]
    public void The_saved_window_is_applied_at_start(bool windowed, WindowMode mode, int width)
    {
        (TheMenu.windowedMode, TheMenu.windowedResSelected) = (windowed, 2);

        // The fields must survive a save and a load. Choice 2 stands for a width of 1600, but full
        // screen ignores it and takes 1920.
        QuitAndRestart();

        Assert.Equal((mode, width), (Display.Mode, Display.Width));
    }

    [Theory]
    [InlineData(1600, 1000, 1000)]
    [InlineData(1500, 1000, 900)]
    public void A_window_of_the_chosen_width_is_left_as_it_is(int width, int height, int heightAfter)
    {
        // A width of 1600 already matches choice 2, so its height of 1000 stays. A width of 1500
        // does not, so the window becomes 1600 by 900.
        Display.ReportWindow(width, height, WindowMode.Windowed);
        (TheMenu.windowedMode, TheMenu.windowedResSelected, TheMenu.changedRes) = (true, 2, true);
        Frames(2);

        Assert.Equal(new Vector2(1600, heightAfter), Display.Size);
    }

    [Fact]
    public void Bloom_follows_the_scene_and_brightness_the_setting()
    {
        Assert.Equal((0.55f, Vector3.One), (Display.Bloom, Display.ColorFilter));

        (TheMenu.brightness, TheMenu.alteredBrightness) = (0.75f, true);
        StartRun();

        Assert.Equal((1.1f, new Vector3(1.25f)), (Display.Bloom, Display.ColorFilter));
    }
}
