namespace Marrowclatch.Tests;

public sealed class HitFeedbackTests : GameTest
{
    public HitFeedbackTests() => StartRun();

    [Theory]
    [InlineData(0.136f, 19)]
    [InlineData(0.22f, 25)]
    public void A_damage_number_frees_itself_and_a_critical_one_lasts_longer(float size, int steps)
    {
        var (popup, first) = (HitCheck.instance.GrabDamagePopup(Vector2.Zero), Clock.StepCount);
        popup.startSize = size;
        WaitUntil(() => !popup.IsRunning);
        Assert.Equal((steps, 0.136f), (Clock.StepCount - first, popup.startSize));
    }

    [Fact]
    public void Of_numbers_in_one_place_the_greatest_is_seen_until_it_has_been_read()
    {
        var (small, great, late, apart) = (Write(3), Write(40), Write(5), Write(1, aside: 3));
        Assert.Equal([false, true, false, true], [small.IsInView, great.IsInView, late.IsInView, apart.IsInView]);

        Seconds(0.3f);
        Assert.Equal((true, false), (Write(2).IsInView, great.IsInView));

        static DamagePopup Write(int number, float aside = 0)
        {
            var popup = HitCheck.instance.GrabDamagePopup(Camera.View.Centre + new Vector2(aside, 0));
            HitCheck.instance.Write(popup, number, Color.White);
            return popup;
        }
    }

    [Fact]
    public void An_arrow_points_to_each_target_off_the_screen_while_time_runs()
    {
        var pointer = DamageNpointer.instance;
        for (var use = 0; use < 2; use++)
        {
            var target = new Entity("Target") { Position = Character.instance.Position + new Vector2(50, 0) };
            pointer.pointList.Add(target);
            Frames();
            var arrow = Assert.Single(pointer.Entity.Children);
            Assert.Equal((true, new Vector2(1152, 0), -90), (arrow.IsActive, arrow.LocalPosition, arrow.LocalRotation));

            target.Position = Character.instance.Position;
            Frames();
            Assert.False(arrow.IsActive);
            pointer.EndPointer(target);
        }
    }

    [Fact]
    public void Splats_fade_away_but_wait_while_they_are_switched_off()
    {
        Frames(3);
        Spawner.instance.FixedAmount = 0;
        foreach (var bug in World.FindAll<Enemy>()) bug.health = 0;
        Seconds(1);
        var splat = BloodHandler.instance.bloodSprites[0];
        (TheMenu.disableBugSplat, TheMenu.bugSplatCheck) = (true, false);
        Seconds(18);
        Assert.False(splat.IsRunning || splat.IsDestroyed);

        (TheMenu.disableBugSplat, TheMenu.bugSplatCheck) = (false, false);
        Frames();
        Assert.True(splat.IsRunning);
        WaitUntil(() => splat.IsDestroyed, atMost: 18);
    }
}
