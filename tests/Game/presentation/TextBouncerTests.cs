namespace Marrowclatch.Tests;

public sealed class TextBouncerTests : GameTest
{
    [Fact]
    public void Letters_hop_in_turn_over_a_shadow_that_follows_the_text()
    {
        var bouncer = new TextBouncer { bounce = true };
        var label = TheMenu.canvas!.Box.AddLabel("Hop", "a b").With(bouncer);
        var rest = Heights(label);

        List<int> hops = [];
        for (var frame = 0; frame < 90; frame++)
        {
            Frames();
            var lifted = Heights(label).Index().Where(letter => letter.Item > rest[letter.Index]).Select(letter => letter.Index);
            hops.AddRange(lifted.Where(index => hops is [] || hops[^1] != index));
        }
        Assert.Equal([0, 2, 0], hops);

        label.Text = "12";
        Frames();
        Assert.Equal(("12", label.Entity.SiblingIndex - 1), (bouncer.shadowText!.Text, bouncer.shadowText.Entity.SiblingIndex));
    }

    static float[] Heights(Label label) => [.. label.Layout.Characters.ToArray().Select(letter => letter.Corners[0].Y)];
}
