/*
 * Plays the guns on the proving ground through simulated input and checks hits, reloading, the
 * clip display, the bullet pool and aiming. Arm selects a gun and enters; FireOnce and
 * FireOnceMore then pull the trigger, and the tests read the result from TheGun, Clip, Stats or
 * the bullets in the world. Bullets are switched on and off for reuse, so many checks look at
 * whether they are on and not at whether they exist.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class GunTests : GameTest
{
    const int Revolver = 1, Ak = 2, Crossbow = 4, Sniper = 5, Sword = 6;

    static Gun TheGun => Gun.instance;

    static ClipDisplay Clip => World.Need<ClipDisplay>();

    [Theory]
    [InlineData(Revolver, 1)]
    [InlineData(Sniper, 4)]
    public void A_bullet_hurts_the_first_bug_in_its_way_and_a_snipers_the_first_four(int gun, int victims)
    {
        Arm(gun);
        Character.instance.luck = -1;
        // Six bugs stand in a row from x = 2 to 9.5, more than even the sniper's bullet may hurt,
        // so the bullet's own limit decides the total.
        for (var i = 0; i < 6; i++) ProvingGround.AddBug(new Vector2(2 + 1.5f * i, -0.3f));
        InputFeed.MovePointer(Camera.WorldToCanvas(TheGun.Position + new Vector2(8, 0)));
        Frames(2);
        FireOnce();
        Seconds(1);
        Assert.Equal(victims * TheGun.damage, Stats.instance.damageControllableGun);
        Assert.Null(World.Find<Bullet>());
        // Every trail must be attached to a parent again once its bullet is gone.
        Assert.All(World.FindAll<BulletParticleManager>(includeInactive: true), trail => Assert.NotNull(trail.Entity.Parent));
    }

    [Theory]
    [InlineData(Revolver, 0)]
    [InlineData(Revolver, -0.5f)]
    [InlineData(Ak, 0.5f)]
    [InlineData(Crossbow, 0)]
    [InlineData(Crossbow, -9)]
    public void Shooting_resumes_when_the_icons_are_full(int gun, float augment)
    {
        Arm(gun);
        Augments.instance.gunReloadSpeedAmount = augment;
        InputFeed.Set(MouseButton.Left, true);
        // Ammo is refilled as soon as the reload begins, while the icons still fill up. A full
        // count with a bullet in the world therefore marks the start of the reload.
        WaitUntil(() => World.Find<Bullet>() is not null && TheGun.ammo == TheGun.maxAmmo);

        var began = Clock.Now;
        // The wait ends when either the icons or the gun is ready, and the next line then demands
        // both, so neither may lag behind.
        WaitUntil(() => Clip.Rounds == TheGun.maxAmmo || !TheGun.reload);
        Assert.Equal((TheGun.maxAmmo, false), (Clip.Rounds, TheGun.reload));
        // The augment is added in seconds and the sum stops at zero, so -9 makes the reload
        // immediate.
        Assert.Equal(MathF.Max(0, TheGun.reloadSpeed + augment), Clock.Now - began, tolerance: 2 * FrameLength);
    }

    /// <remarks>The revolver's six rounds and 1.1 s: the first comes after a sixth of the plain reload whatever the augment.</remarks>
    [Theory]
    [InlineData(0, 1.1f)]
    [InlineData(0.5f, 1.6f)]
    [InlineData(-0.5f, 0.6f)]
    public void A_cylinder_shows_its_first_round_after_its_share_of_the_reload_and_the_rest_evenly(float augment, float last)
    {
        // The first round takes 0.183 s and the other five share what remains. With an augment of
        // 0.5 that is 1.417 s, or about 0.283 s each; with -0.5 it is about 0.083 s each.
        const float First = 1.1f / 6;
        Arm(Revolver);
        Augments.instance.gunReloadSpeedAmount = augment;
        InputFeed.Set(MouseButton.Left, true);
        WaitUntil(() => World.Find<Bullet>() is not null && TheGun.ammo == TheGun.maxAmmo);
        // The trigger is released so that no new shot takes a round away while the icons are
        // counted.
        InputFeed.Set(MouseButton.Left, false);

        var (began, shown) = (Clock.Now, new List<float>());
        // The inner loop gives the same time to several rounds that appear in one frame, so the
        // list reaches six even then.
        WaitUntil(() =>
        {
            while (shown.Count < Clip.Rounds) shown.Add(Clock.Now - began);
            return shown.Count == 6;
        });
        var gaps = shown.Zip(shown.Skip(1), (before, after) => after - before).ToList();
        Assert.Equal(First, shown[0], tolerance: 2 * FrameLength);
        Assert.Equal(last, shown[^1], tolerance: 2 * FrameLength);
        Assert.InRange(gaps.Max() - gaps.Min(), 0, 1.5f * FrameLength);
    }

    [Fact]
    public void A_spent_round_is_hidden_over_its_place_and_flicked_away_from_there()
    {
        Arm(Revolver);
        FireOnce();
        FireOnceMore();

        var icons = Clip.Entity.GetAllBelow<Image>(includeInactive: true).Where(image => image.Entity.Name == "Shot").ToList();
        // Rounds are spent from the end of the list, so index 4 is the latest one. Only its
        // picture is hidden while its parent stays on, which leaves a position to compare the
        // flick with.
        Assert.Equal("++++--", string.Concat(icons.Select(icon => icon.Entity.On ? '+' : '-')));
        Assert.All(icons, icon => Assert.True(icon.Entity.Parent!.On));
        var flick = Clip.Entity.NeedChild("AmmoSpent");
        Assert.Equal(icons[4].Entity.Parent!.LocalPosition - new Vector2(6, 0), flick.LocalPosition);
        Assert.True(flick.On && flick.Need<Animator>().NormalisedTime < 1);
    }

    [Theory]
    [InlineData(Revolver)]
    [InlineData(Sword)]
    public void A_shot_that_hits_nothing_lives_four_seconds_whatever_the_gun(int gun)
    {
        Arm(gun);
        FireOnce();
        var shot = World.Need<Bullet>().Entity;

        // The two checks fall at 3.9 and 4.1 seconds, on either side of the limit. The bullet is
        // switched off, not destroyed.
        Seconds(3.9f);
        Assert.True(shot.On);
        Seconds(0.2f);
        Assert.False(shot.On);
    }

    [Fact]
    public void The_clip_picture_plays_the_reload_a_frame_at_a_time_and_keeps_the_last()
    {
        Arm(Ak);
        var (picture, frames) = (Clip.Entity.NeedChild("Backing").NeedChild("Gun Sprite").Need<Image>(), TheGun.Kind.ReloadFrames);
        Press(Key.R);
        Assert.Equal(frames[0], picture.Sprite);
        // Two and a half frame times land in the middle of the third frame, clear of both changes.
        Seconds(2.5f / GunLook.ReloadFps);
        Assert.Equal(frames[2], picture.Sprite);
        Seconds(1);
        Assert.Equal(frames[^1], picture.Sprite);
    }

    [Fact]
    public void The_muzzle_lights_the_ground_for_as_long_as_its_flash_lasts()
    {
        Arm(Revolver);
        var flash = TheGun.Entity.NeedChild("Look").NeedChild("Muzzle Flash");
        var light = flash.NeedChild("back light").Need<Light>();
        InputFeed.Tap(MouseButton.Left);
        var litFrames = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            Frames();
            Assert.Equal(flash.IsActive, light.IsRunning && light.Color.A > 0);
            if (flash.IsActive) litFrames++;
        }
        // The upper bound of 19 makes sure that the flash also ends within the 20 frames.
        Assert.InRange(litFrames, 3, 19);
    }

    [Fact]
    public void A_larger_clip_is_filled_by_the_next_reload()
    {
        Arm(Crossbow);
        TheGun.maxAmmo += 2;
        TheGun.AdjustBullets();
        // Raising the limit to three adds no rounds by itself. Only the reload fills the clip, and
        // one shot then leaves two.
        Assert.Equal(1, Clip.Rounds);

        Press(Key.R);
        WaitUntil(() => !TheGun.reload);
        FireOnce();
        Assert.Equal((2, 2), (TheGun.ammo, Clip.Rounds));
    }

    [Fact]
    public void The_sword_spends_nothing_and_a_mirrored_shot_has_a_twin()
    {
        Arm(Sword);
        Augments.instance.mirroredBullets = true;
        FireOnce();
        Assert.Equal((TheGun.maxAmmo, false), (TheGun.ammo, TheGun.reload));
        var twins = World.FindAll<Bullet>();
        // A dot product near -1 means opposite directions; -0.98 allows about 11 degrees of
        // deviation.
        Assert.True(Vector2.Dot(twins[0].Entity.Right, twins[1].Entity.Right) < -0.98f);
    }

    /// <summary>
    /// With one bullet free, another is made and both fly. With none free, the single new bullet
    /// serves the shot and the twin is left out.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(0, 1, 1)]
    public void A_mirrored_shot_goes_without_its_twin_only_when_no_bullet_is_free(int free, int made, int launched)
    {
        Arm(Revolver);
        Augments.instance.mirroredBullets = true;
        var pool = World.FindAll<Bullet>(includeInactive: true).ToList();
        foreach (var busy in pool.Skip(free)) busy.Entity.On = true;

        FireOnce();
        var after = World.FindAll<Bullet>(includeInactive: true);
        // Bullets switched on beforehand are subtracted, leaving those launched by this shot.
        Assert.Equal((made, launched), (after.Count - pool.Count, after.Count(bullet => bullet.Entity.On) - (pool.Count - free)));
    }

    [Fact]
    public void A_shot_takes_the_first_free_bullet_even_one_back_behind_those_in_flight()
    {
        Arm(Revolver);
        var pool = World.FindAll<Bullet>(includeInactive: true).ToList();
        FireOnce();
        FireOnceMore();
        FireOnceMore();
        Assert.Equal([0, 1, 2], InFlight());

        pool[0].Kill();
        FireOnceMore();
        // Bullet 0 is free again and is chosen before the unused bullet 3.
        Assert.Equal([0, 1, 2], InFlight());

        int[] InFlight() => [.. World.FindAll<Bullet>().Select(bullet => pool.IndexOf(bullet)).Order()];
    }

    [Fact]
    public void The_stick_aims_and_keeps_its_last_direction()
    {
        Arm(Revolver);
        InputFeed.SetStick(PadSide.Right, Vector2.UnitY);
        Frames(5);
        // The stick is back at rest before the trigger is pulled, so the upward shot can only
        // follow the remembered direction.
        InputFeed.SetStick(PadSide.Right, Vector2.Zero);
        InputFeed.SetTrigger(PadSide.Right, 1);
        Frames(5);
        Assert.Equal(90, World.Need<Bullet>().Need<Body>().Velocity.Angle(), tolerance: 3);
    }

    [Fact]
    public void A_finger_fires_and_the_screen_stick_aims()
    {
        // The game is booted again as a touch device, which must come before Arm enters the map.
        Boot(touch: true);
        Arm(Revolver);
        InputFeed.SetFinger(1, new Vector2(300, 0), down: true);
        InputFeed.SetScreenStick(-Vector2.UnitY);
        Frames(3);
        Assert.Equal(-90, World.Need<Bullet>().Need<Body>().Velocity.Angle(), tolerance: 3);
    }

    [Fact]
    public void Auto_aim_fires_by_itself_at_the_nearest_bug()
    {
        Arm(Revolver);
        var (far, near) = (ProvingGround.AddBug(new Vector2(6, 0)), ProvingGround.AddBug(new Vector2(-3, 2)));
        TheMenu.autoAimMobile = true;
        Seconds(1);
        // No trigger is pulled here. The near bug is about 3.6 units away and the other 6, so the
        // near one must have lost more.
        Assert.True(near.health < far.health);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_gun_for_two_slots_fires_as_a_pair_unless_it_needs_both_hands(bool twoHanded, int bullets)
    {
        Arm(Revolver);
        // The gun that Arm brought is removed first, so the bullets counted come from the one
        // placed for two slots.
        TheGun.Entity.Destroy();
        World.Need<GunController>().Place(Armoury.GunOf(TheGun.Kind), slotNumber: 2, twoHanded);
        Seconds(1);
        FireOnce();
        Assert.Equal(bullets, World.FindAll<Bullet>().Count);
    }

    [Fact]
    public void A_charge_bullet_survives_four_hits()
    {
        var shot = new Entity("Charge");
        var charge = shot.Add(new ChargeBullet(shot.Add<Body>()) { speed = 1 });
        // Each pass checks that the bullet still exists before hitting it, so it outlives four
        // hits and is gone after the fifth.
        for (var i = 0; i < 5; i++)
        {
            Assert.False(shot.IsDestroyed);
            charge.AddHit();
            Frames(3);
        }
        Assert.True(shot.IsDestroyed);
    }

    static void Arm(int gun)
    {
        // The choice has to be made before entering, because the gun is already in place
        // afterwards.
        TheMenu.gunSelected = gun;
        ProvingGround.Enter();
        Seconds(1);
    }

    static void FireOnce()
    {
        InputFeed.Tap(MouseButton.Left);
        Frames(2);
    }

    static void FireOnceMore()
    {
        // Waits out the gun's own interval between shots, so that the next tap is not lost.
        Seconds(TheGun.Kind.shottimer);
        FireOnce();
    }
}
