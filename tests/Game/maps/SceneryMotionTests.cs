/*
 * Checks two small scenery behaviours on bare entities, without loading a map: draw order by
 * height, and a wobble that narrows a prop.
 */
namespace Marrowclatch.Tests;

public sealed class SceneryMotionTests : GameTest
{
    /// <summary>
    /// Fractions are cut towards zero. Moved to 9.5, a prop gets order 9, or 8 with offset 0.6 (8.9
    /// cut). One that runs once keeps -2 from its first height of -2.7.
    /// </summary>
    [Theory]
    [InlineData(2.7f, false, 0, 9)]
    [InlineData(2.7f, false, 0.6f, 8)]
    [InlineData(-2.7f, true, 0, -2)]
    public void A_sorter_orders_by_height_once_or_again_and_again(float height, bool once, float offset, int order)
    {
        var prop = new Entity("Prop") { Position = new Vector2(0, height) };
        var look = prop.Add<SpriteRenderer>();
        prop.Add(new SpriteSorter { runOnce = once, offset = offset });
        Frames();

        prop.Position = new Vector2(0, 9.5f);
        Seconds(0.2f);
        Assert.Equal(order, look.Order);
    }

    [Fact]
    public void A_wobbling_prop_leans_without_ever_showing_its_back()
    {
        var prop = new Entity("Prop");
        prop.Add(new PassiveRotate { speed = 10 });
        List<float> widths = [];
        for (var i = 0; i < 60; i++)
        {
            Frames();
            widths.Add(prop.DrawMatrix.M11);
        }

        // The drawn width is the cosine of the lean: 0.707 means 45 degrees. A negative width
        // would show the back.
        Assert.Equal(MathF.Sqrt(0.5f), widths.Min(), 0.02f);
        Assert.Equal(1, widths.Max(), 0.02f);
    }
}
