/*
 * Works the options and the title panels with a finger alone. The constructor boots the game for
 * touch before each test, and Tap and Swipe then act on entities found by name.
 */
namespace Marrowclatch.Tests;

public sealed class TouchPanelTests : MenuScreenTest
{
    public TouchPanelTests() => Boot(touch: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_scrolls_the_options_and_works_each_kind_of_row(bool inARun)
    {
        if (inARun)
        {
            StartRun();
            Tap("Pause Button");
        }
        Tap(inARun ? "VolumeButton" : "OptionsButton");
        Tap("accessibility setting tab");
        // The finger goes 16 * 40 = 640 units to the right, which takes the strength to 0.5, its
        // value at the slider's end.
        Swipe(Named("Tint Strength").Position, new Vector2(40, 0));
        Assert.Equal(0.5f, TheMenu.overlayStrength);

        // A swipe that starts on a button scrolls, and does not press it.
        Swipe(Named("Danger Color").Position, new Vector2(0, 20));
        Assert.Null(World.Named("Danger Color Bar"));
        Tap("Enemy Outlines");
        Tap("Background Color");
        Tap("Color Select 5");
        // The swatches are named from 1 but indexed from 0, so Color Select 5 is swatch 4.
        Assert.Equal((false, OptionsMenu.SwatchColor(4)), (TheMenu.enemyOutlines, TheMenu.backCol));

        Tap("backButton");
        Assert.Equal((false, inARun), (TheMenu.volumeButton.Options.Entity.IsActive, Pause.gameIsPaused));
    }

    [Fact]
    public void A_finger_works_the_title_panels()
    {
        Tap("AchievementsButton");
        Tap("Compost Achievement Button");
        Assert.Equal("0 / 10", Named("prog_text").Need<Label>().Text);
        Tap("BackButton");

        Tap("ControlsButton");
        Assert.True(Named("Mobile Controls").IsActive);
        Tap("BackButton");

        Tap("CreditsButton");
        Swipe(Vector2.Zero, new Vector2(0, 20));
        // The finger travels 16 * 20 = 320 units, and the scroller may fall up to 70 short of
        // that.
        Assert.InRange(Named("Scroller").LocalPosition.Y - ControlCredit.RollStart, 250, 320);
        Tap("BackButton");

        Tap("LanguageButton");
        Tap("Polish");
        Assert.Equal(LanguageType.Polish, LanguageHandler.Instance!.CurrentLanguageType);
    }

    /// <summary>
    /// IsType also fails on null, so a missing name is reported here.
    /// </summary>
    static Entity Named(string name) => Assert.IsType<Entity>(World.Named(name));

    static void Tap(string name)
    {
        // A swipe without stride is a tap, and the second after it lets panels finish moving.
        Swipe(Named(name).Box.CanvasBounds.Centre, Vector2.Zero);
        Seconds(1);
    }
}
