namespace Marrowclatch.Tests;

public sealed class TextBouncerTests : GameTest
{
    [Fact]
    public void Letters_wave_out_of_step_over_a_shadow_that_follows_the_text()
    {
        var bouncer = new TextBouncer();
        var label = TheMenu.canvas!.Box.AddLabel("Wave", "ab").With(bouncer);
        var rest = Heights(label);
        var peak = bouncer.maxHeight * label.FontSize;

        List<float[]> lifts = [];
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            lifts.Add([.. Heights(label).Zip(rest, (now, before) => now - before)]);
        }
        Assert.All(lifts.SelectMany(lift => lift), lift => Assert.InRange(lift, -peak - 0.01f, peak + 0.01f));
        Assert.All([0, 1], letter => Assert.True(lifts.Max(lift => lift[letter]) > peak / 2 && lifts.Min(lift => lift[letter]) < -peak / 2));
        Assert.Contains(lifts, lift => MathF.Abs(lift[0] - lift[1]) > peak / 2);

        label.Text = "12";
        Frames();
        Assert.Equal(("12", label.Entity.SiblingIndex - 1), (bouncer.shadowText!.Text, bouncer.shadowText.Entity.SiblingIndex));
    }

    static float[] Heights(Label label) => [.. label.Layout.Characters.ToArray().Select(letter => letter.Corners[0].Y)];
}
