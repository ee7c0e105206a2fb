/*
 * Plays short runs to check the player's own rules: walking, rolling, taking hits, healing,
 * freezing, burning and dying. Each test begins with StartAlone, which leaves nobody to interfere,
 * then feeds keys or fingers or sets fields on the player, lets game time pass and reads the
 * result back. Shop bonuses and augments are set directly, so no purchase or level-up has to be
 * played through first.
 */
namespace Marrowclatch.Tests;

public sealed class CharacterTests : PlayerTest
{
    [Fact]
    public void Walking_is_as_fast_diagonally_and_the_shop_speeds_it_up()
    {
        TheMenu.Shop(ShopStatType.Speed).Bonus = 0.2f;
        StartAlone();
        var start = Player.Position;
        InputFeed.Set(Key.A, true);
        InputFeed.Set(Key.W, true);
        Seconds(1);

        // A bonus of 0.2 makes the factor 1.2. Two keys are down, so a direction that was not
        // normalised would carry the player about 1.41 times too far, well outside the tolerance.
        Assert.Equal(1.2f * Cast.Members[0].Speed, Player.Position.DistanceTo(start), 0.15f);
        Assert.False(Player.FacesRight);
        Assert.Equal(0, Camera.View.Centre.DistanceTo(Player.Position), 0.2f);
    }

    [Fact]
    public void A_roll_keeps_its_direction_costs_stamina_and_is_safe_only_at_first()
    {
        StartAlone();
        var start = Player.Position;
        Roll();
        Frames();
        // The first hit lands at the start of the roll and costs nothing. The second waits until
        // the animation is past 0.65 and costs its full 10 while the roll is still under way.
        Assert.Equal(0, Hit(10));
        WaitUntil(() => Player.anim.NormalisedTime > 0.65f);
        Assert.Equal(10, Hit(10));
        WaitUntil(() => !Player.currentlyDodging);
        Assert.InRange(Player.Position.Y - start.Y, 4, 5);

        // Asked for straight after the first, this roll is refused. Stamina still reads exactly 80
        // after 0.7 seconds, so the refusal cost nothing and regaining has not begun; 1.15 seconds
        // later about 3 points are back.
        Roll();
        Assert.False(Player.currentlyDodging);
        Seconds(0.7f);
        Assert.Equal(80, Player.stamina);
        Seconds(1.15f);
        Assert.Equal(83, Player.stamina, 0.3f);

        Player.stamina = 19;
        Roll();
        Assert.False(Player.currentlyDodging);
    }

    [Fact]
    public void By_touch_the_stick_walks_and_a_second_finger_rolls()
    {
        Boot(touch: true);
        StartAlone(withTutorial: true);
        var start = Player.Position;
        // Finger 1 stays down to the end, so the roll has to come from finger 2 while the stick is
        // still held.
        InputFeed.SetFinger(1, World.Need<Joystick>().Entity.Box.CanvasBounds.Centre + new Vector2(100, 0), down: true);
        Seconds(0.5f);
        Assert.True(Player.Position.X > start.X + 1.5f);

        InputFeed.SetFinger(2, Vector2.Zero, down: true);
        Frames(2);
        Assert.True(Player.currentlyDodging && TheMenu.dodgeRolled);
    }

    [Fact]
    public void Hits_respect_the_cooldown_the_armour_and_the_block()
    {
        StartAlone();
        TheMenu.Shop(ShopStatType.Armor).Bonus = 3;
        // Armour of 3 turns 10 into 7. A hit 0.1 seconds later falls within the cooldown, and
        // ignoreHitEnable gets past the cooldown but not the armour: 5 - 3 = 2.
        Assert.Equal(7, Hit(10));
        Seconds(0.1f);
        Assert.Equal(0, Hit(10));
        Assert.Equal(2, Hit(5, ignoreHitEnable: true));
        Seconds(0.15f);
        // With armour above the damage, 2 - 3 must not come out as a gain in health.
        Assert.Equal(0, Hit(2));

        Seconds(0.25f);
        (Augments.instance.damageBlockChance, Augments.instance.currentBlockChance) = (1, 1);
        Assert.Equal(0, Hit(10));
        Player.HitSlow(Vector2.One);
        Assert.Equal(1, Player.speed);
        Seconds(0.15f);
        Assert.Equal(Player.originalSpeed, Player.speed);
    }

    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(2.5f, 3)]
    [InlineData(3.5f, 5)]
    public void Thorns_hurt_a_number_of_nearby_bugs(float thorns, int hurt)
    {
        StartAlone();
        Spawner.instance.currentenemies.Clear();
        // The bug at index 0 stands 6 away, out of reach. The other six are all within 4.3, so the
        // size of thorns decides how many are hurt. BugAt gives each 1000 health, so anything less
        // means it was hurt.
        Spawner.instance.currentenemies.AddRange([BugAt(new(6, 0)), .. Enumerable.Range(0, 6).Select(i => BugAt(new(3, i - 3)))]);
        Augments.instance.thorns = thorns;
        Hit(10);

        Assert.Equal(hurt, Spawner.instance.currentenemies.Count(bug => bug.health < 1000));
        Assert.Equal(1000, Spawner.instance.currentenemies[0].health);
    }

    [Fact]
    public void Health_never_passes_its_maximum()
    {
        StartAlone();
        Player.health = Player.maxHealth - 0.1f;
        Seconds(1.1f);
        Assert.Equal(Player.maxHealth, Player.health);

        (Augments.instance.healPerStep, Augments.instance.healPerStepAmount) = (true, 5);
        // Only 2 points are missing and a step heals 5, so without a cap the first step would end
        // 3 above the maximum.
        Player.health -= 2;
        InputFeed.Set(Key.D, true);
        WaitUntil(() => Player.health >= Player.maxHealth, atMost: 1);
        InputFeed.Set(Key.D, false);
        Assert.Equal(Player.maxHealth, Player.health);

        Hit(10);
        Pickups.Burger.Spawn(Player.Position);
        Frames(3);
        Assert.Equal((Player.maxHealth, 1), (Player.health, TheMenu.burgersEaten));
        Assert.Null(World.Named("Burger(Clone)", includeInactive: true));
    }

    [Fact]
    public void Ice_holds_the_player_for_a_while_and_fire_burns_five_times()
    {
        StartAlone();
        var start = Player.Position;
        (Player.stunned, Player.burning, Player.burnTick) = (true, true, 5);
        InputFeed.Set(Key.D, true);
        // D is held from here on, so an unchanged position shows the stun at work. The player has
        // moved by the time the burning stops, so the stun is the shorter of the two.
        Seconds(1.4f);
        Assert.Equal(start, Player.Position);

        WaitUntil(() => !Player.burning);
        Assert.NotEqual(start, Player.Position);
        Assert.InRange(Player.health, 90, 91.5f);
    }

    [Fact]
    public void Dying_while_frozen_still_leads_to_the_report()
    {
        StartAlone();
        Player.stunned = true;
        // The stun is still on when the killing hit lands, so the death sequence has to reach the
        // banner and then the report without waiting for it to wear off.
        Hit(1000);

        WaitUntil(() => World.Named("Death Banner") is not null);
        WaitUntil(() => Stats.instance.damageReportObject.On);
    }

    [Fact]
    public void The_clock_shows_the_run_and_counts_whole_minutes_played()
    {
        StartAlone();
        WaitUntil(() => UITimer.instance.minutes == 1, atMost: 61);

        Assert.Equal("<sprite=0 tint=1> 01:00", UITimer.instance.Need<Label>().Text);
        Assert.Equal(1, TheMenu.totalMinutesPlayed);
    }
}
