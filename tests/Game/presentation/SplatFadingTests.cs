/*
 * Checks how `BloodHandler` fades, hides and drops the splats in its `bloodSprites` list. Each
 * test fills the list by hand and advances the engine in fixed steps, of which 11 bring exactly
 * one fade of 0.0117.
 */
namespace Marrowclatch.Tests;

public sealed class SplatFadingTests : EngineTest
{
    [Fact]
    public void A_fade_step_turns_splats_the_juice_colour_and_takes_away_the_faint_leaving_their_places_empty()
    {
        var handler = new Entity("Splats").Add<BloodHandler>();
        var (tinted, faint, gone) = (Splat(Color.White), Splat(Color.White.WithAlpha(0.04f)), Splat(Color.White));
        handler.bloodSprites.AddRange([tinted, faint, gone]);
        gone.Entity.Destroy();

        Steps(11);

        Assert.Equal(BloodHandler.Juice.WithAlpha(1 - 0.0117f), tinted.Color);
        Assert.False(faint.Exists());
        // The list is not compacted: the faint splat's slot becomes null and the destroyed one
        // keeps its entry.
        Assert.Equal([tinted, null, gone], handler.bloodSprites);
    }

    [Fact]
    public void Switched_off_splats_hide_and_keep_their_colour_until_they_are_switched_on()
    {
        var handler = new Entity("Splats").Add<BloodHandler>();
        var splat = Splat(Color.White);
        handler.bloodSprites.Add(splat);

        handler.DisableSplatters();
        Steps(20);
        Assert.Equal((false, Color.White), (splat.Entity.On, splat.Color));

        handler.EnableSplatters();
        Steps(11);
        // Only one fade is missing, so the 20 steps spent switched off were not made up for.
        Assert.Equal((true, BloodHandler.Juice.WithAlpha(1 - 0.0117f)), (splat.Entity.On, splat.Color));
    }

    static SpriteRenderer Splat(Color color) => new Entity("Splat").Add(new SpriteRenderer { Color = color });
}
