/*
 * Checks the letter motions of `TextBouncer`, the shadow label it keeps under a text, and the
 * tests that tell whether an element is on the view. Motion is read from the laid-out characters:
 * a test stores the resting heights before the first frame and compares later frames with them.
 * The elements sit directly on the menu canvas's box.
 */
namespace Marrowclatch.Tests;

public sealed class TextBouncerTests : GameTest
{
    static UiRect Root => TheMenu.canvas!.Box;

    [Fact]
    public void Letters_wave_out_of_step_over_a_shadow_that_follows_the_text()
    {
        var bouncer = new TextBouncer { wave = true };
        var label = Root.AddLabel("Wave", "ab").With(bouncer);
        var rest = Heights(label);
        var peak = bouncer.maxHeight * label.FontSize;

        List<float[]> lifts = [];
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            lifts.Add([.. Heights(label).Zip(rest, (now, before) => now - before)]);
        }
        // The range alone would also hold for a text that never moves, so the next check wants
        // each letter past half the peak both upwards and downwards.
        Assert.All(lifts.SelectMany(lift => lift), lift => Assert.InRange(lift, -peak - 0.01f, peak + 0.01f));
        Assert.All([0, 1], letter => Assert.True(lifts.Max(lift => lift[letter]) > peak / 2 && lifts.Min(lift => lift[letter]) < -peak / 2));
        // Letters that moved in unison would never differ by this much.
        Assert.Contains(lifts, lift => MathF.Abs(lift[0] - lift[1]) > peak / 2);

        label.Text = "12";
        Frames();
        Assert.Equal(("12", label.Entity.SiblingIndex - 1), (bouncer.shadowText!.Text, bouncer.shadowText.Entity.SiblingIndex));
    }

    [Fact]
    public void Letters_hop_in_turn_past_the_blank_and_start_again_after_a_rest_while_time_stands()
    {
        // Frames still run with the time scale at 0, so the hop has to be driven by time that
        // ignores the scale.
        Clock.TimeScale = 0;
        var label = Root.AddLabel("Hop", "a b").With(new TextBouncer { bounce = true });
        var rest = Heights(label);

        List<(int Frame, int Letter)> hops = [];
        for (var frame = 0; frame < 90; frame++)
        {
            Frames();
            var lifted = Heights(label).Index().Where(letter => letter.Item > rest[letter.Index]).Select(letter => letter.Index);
            // A letter that stays up for several frames is recorded once, at the frame where it
            // takes over from the letter before.
            hops.AddRange(lifted.Where(letter => hops is [] || hops[^1].Letter != letter).Select(letter => (frame, letter)));
        }
        Assert.Equal([0, 2, 0], hops.Select(hop => hop.Letter));

        // A letter rises, holds, falls and rests for about 23 frames, and the text rests another 23.
        Assert.InRange(hops[1].Frame - hops[0].Frame, 22, 26);
        Assert.InRange(hops[2].Frame - hops[1].Frame, 44, 48);
    }

    /// <summary>
    /// The first row has `wave` on as well, so shadow-only overrides it. The shadow lies 10 times
    /// the multiplier below the label: 3 puts it at (100, 170), 1 at (100, 190).
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(false, false, 1)]
    public void A_shadow_only_or_modeless_label_stands_still_over_its_authored_shadow(bool shadowOnly, bool wave, float drop)
    {
        var shade = new Color(0.2f, 0.1f, 0.3f);
        var bouncer = new TextBouncer { shadow = shadowOnly, wave = wave, shadowColor = shade, shadowMoveDownMult = drop };
        var label = Root.AddLabel("Still", "ab").At(100, 200).With(bouncer);
        var rest = Heights(label);
        Seconds(0.5f);

        Assert.Equal(rest, Heights(label));
        var shadow = bouncer.shadowText!;
        Assert.Equal((shade, new Vector2(100, 200 - 10 * drop)), (shadow.Color, shadow.Entity.LocalPosition));
    }

    [Fact]
    public void A_label_off_the_screen_gets_its_shadow_only_once_it_comes_on()
    {
        var bouncer = new TextBouncer { wave = true };
        var label = Root.AddLabel("Away", "ab").At(0, 2000).With(bouncer);
        Frames(3);
        Assert.Null(bouncer.shadowText);

        label.Entity.LocalPosition = Vector2.Zero;
        Frames();
        Assert.NotNull(bouncer.shadowText);
    }

    /// <summary>
    /// The rows fit a view from -1280 to 1280 across. A box 200 wide at 1200 spans 1100 to 1300 and
    /// sticks out, at 1320 only its left corners at 1220 are in, and at 1400 nothing is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true, true)]
    [InlineData(1200, 0, true, true, false)] // its position is in, its right edge out
    [InlineData(1320, 0, false, true, false)]
    [InlineData(-1280, -720, true, true, false)] // the near edges are in
    [InlineData(1280, 0, false, true, false)] // the far ones are not
    [InlineData(1400, 0, false, false, false)]
    [InlineData(1340, 780, false, false, false, 45)] // the upright rectangle around it reaches the view, its corners do not
    public void An_element_is_on_the_view_by_its_position_by_a_corner_or_wholly(
        float x, float y, bool byPosition, bool byCorner, bool wholly, float turn = 0)
    {
        var box = Root.AddBox("Box").Sized(200, 100).At(x, y);
        // Turned by 45 degrees at (1340, 780), the box has its leftmost corner near x 1234 and its
        // lowest near y 674, but neither has both coordinates in view. A check on the bounding
        // rectangle would wrongly accept it.
        box.Entity.LocalRotation = turn;
        Frames();
        var view = Canvas.Area;
        Assert.Equal((byPosition, byCorner, wholly), (box.VisibleInCamera(view), box.IsVisibleFrom(view), box.IsFullyVisibleFrom(view)));
    }

    /// <summary>
    /// Blanks keep their index, so in "a b" the b is letter 2.
    /// </summary>
    static float[] Heights(Label label) => [.. label.Layout.Characters.ToArray().Select(letter => letter.Corners[0].Y)];
}
