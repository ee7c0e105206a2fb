/*
 * Checks what the player sees after a hit: damage numbers, hit particles, target arrows and
 * splats. The tests work on the shared HitCheck, DamageNpointer and BloodHandler instances of a
 * started run, so they compare with counts taken beforehand where things may already exist.
 * Numbers, particles and arrows are reused, which is why pool sizes and child counts are checked
 * along with what is shown.
 */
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
        // The size must be back at 0.136 when the number is freed, or its next user would inherit
        // the critical size.
        Assert.Equal((steps, 0.136f), (Clock.StepCount - first, popup.startSize));
    }

    [Fact]
    public void A_dry_pool_grows_by_five_showing_no_hit_and_taking_the_second_new_number()
    {
        var (parts, popups) = HitCheck.instance.PoolsInOrder;
        var (partCount, popupCount) = (parts.Count, popups.Count);
        for (var hit = 0; hit < partCount; hit++) HitCheck.instance.UseParticle(Vector2.Zero);
        // With every particle in use, this call only adds five new ones. The number switched on
        // stays at the old count, so this hit goes unseen.
        HitCheck.instance.UseParticle(Vector2.Zero);
        Assert.Equal((partCount, partCount + 5), (parts.Count(part => part.Entity.On), parts.Count));

        for (var grab = 0; grab < popupCount; grab++) HitCheck.instance.GrabDamagePopup(Vector2.Zero);
        // The first grab from the dry pool gets the second of the five new numbers, at index
        // popupCount + 1, and the next grab gets the one before it. The names follow their place
        // in the pool, not the order of the calls.
        var second = HitCheck.instance.GrabDamagePopup(Vector2.Zero);
        var first = HitCheck.instance.GrabDamagePopup(Vector2.Zero);
        var order = popups.ToList();
        Assert.Equal((popupCount + 1, popupCount, popupCount + 5), (order.IndexOf(second), order.IndexOf(first), order.Count));
    }

    [Fact]
    public void Every_number_is_drawn_however_many_share_its_place_and_outgrow_the_pool()
    {
        var before = DigitsDrawn();
        for (var number = 1; number <= 40; number++)
        {
            var color = number % 7 == 0 ? Color.Red : Color.White;
            HitCheck.instance.Write(HitCheck.instance.GrabDamagePopup(Camera.View.Centre), number, color);
        }
        // Numbers 1 to 9 have one digit and 10 to 40 have two: 9 + 62 = 71.
        Assert.Equal(9 + 2 * 31, DigitsDrawn() - before);

        static int DigitsDrawn()
        {
            var faces = Sprites.Frames("fx_digit").Select(static face => face.Texels.Min).ToHashSet();
            // Each quad has four vertices, and its fourth carries the texel corner by which a
            // digit's picture is recognised.
            return GameHost.Draw().World.Vertices.ToArray().Chunk(4).Count(quad => faces.Contains(quad[3].Texel));
        }
    }

    [Fact]
    public void An_arrow_points_to_each_target_off_the_screen_and_goes_back_when_it_ends()
    {
        var pointer = DamageNpointer.instance;
        Frames();
        Assert.Equal(2, pointer.Entity.Children.Count);
        // Three targets in turn with still only two children at the end show that arrows are
        // reused and not added.
        for (var use = 0; use < 3; use++)
        {
            var target = new Entity("Target") { Position = Character.instance.Position + new Vector2(50, 0) };
            pointer.pointList.Add(target);
            Frames();
            var arrow = Assert.Single(pointer.Entity.Children, child => child.IsActive);
            Assert.Equal((new Vector2(1152, 0), -90), (arrow.LocalPosition, arrow.LocalRotation));

            // Moving the target onto the player hides the arrow even before EndPointer is called.
            target.Position = Character.instance.Position;
            Frames();
            Assert.False(arrow.IsActive);
            pointer.EndPointer(target);
        }
        Assert.Equal(2, pointer.Entity.Children.Count);
    }

    [Fact]
    public void Arrows_are_given_out_one_a_frame_and_hidden_while_time_stands_still()
    {
        var pointer = DamageNpointer.instance;
        Seconds(1.5f);
        var far = Character.instance.Position + new Vector2(0, 40);
        var targets = Enumerable.Range(0, 3).Select(_ => new Entity("Target") { Position = far }).ToList();
        pointer.pointList.AddRange(targets);
        Frames();
        Assert.Equal(1, Shown());

        // Ending one of three waiting targets leaves two, so three more frames must not show a
        // third arrow.
        pointer.EndPointer(targets[2]);
        Frames(3);
        Assert.Equal(2, Shown());

        Clock.TimeScale = 0;
        Frames();
        Assert.Equal(0, Shown());

        // An arrow counts only if its entity is active and its image enabled, so either way of
        // hiding it is noticed.
        int Shown() => pointer.Entity.Children.Count(child => child.IsActive && child.Need<Image>().Enabled);
    }

    [Fact]
    public void Splats_fade_away_but_wait_while_they_are_switched_off()
    {
        Frames(3);
        Spawner.instance.FixedAmount = 0;
        foreach (var bug in World.FindAll<Enemy>()) bug.health = 0;
        Seconds(1);
        var splat = BloodHandler.instance.bloodSprites[0]!;
        (TheMenu.disableBugSplat, TheMenu.bugSplatCheck) = (true, false);
        // This wait is as long as the one in which the splat must vanish later, so its fading has
        // to stand still and not merely be hidden.
        Seconds(18);
        Assert.False(splat.IsRunning || splat.IsDestroyed);

        (TheMenu.disableBugSplat, TheMenu.bugSplatCheck) = (false, false);
        Frames();
        Assert.True(splat.IsRunning);
        WaitUntil(() => splat.IsDestroyed, atMost: 18);
    }
}
