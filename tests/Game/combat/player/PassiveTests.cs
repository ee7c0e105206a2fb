/*
 * Checks the special ability that comes with each character. StartAlone picks the character by
 * index, and the tests wait for the ability's timer and then look at what it leaves in the world
 * or at the p_ flags it sets on the player. Bugs are placed at chosen distances just before an
 * effect is due, to show who is reached and how.
 */
namespace Marrowclatch.Tests;

public sealed class PassiveTests : PlayerTest
{
    /// <summary>
    /// Indexes for StartAlone, which stores them in characterselected before the run begins.
    /// </summary>
    const int Ron = 0, Cletus = 2, Agnes = 3, Rindhart = 4;

    [Fact]
    public void Rage_is_announced_frightens_the_bugs_around_and_leaves_nothing_behind()
    {
        StartAlone(Ron);
        WaitUntil(() => World.Named("Rage Overlay(Clone)") is not null, atMost: 36);
        var (near, far) = (BugAt(new Vector2(7, 0)), BugAt(new Vector2(12, 0)));
        // The overlay comes first and the rage about half a second later, so the flag is read on
        // both sides of that moment. A bug 7 away is frightened and one 12 away is not.
        Seconds(0.4f);
        Assert.False(Player.p_rage);
        Seconds(0.2f);
        Assert.Equal((true, true, false), (Player.p_rage, near.feared, far.feared));

        Seconds(6);
        Assert.False(Player.p_rage);
        Assert.Null(World.Named("Rage Overlay(Clone)") ?? World.Named("Rage Fumes(Clone)"));
    }

    [Theory]
    [InlineData(0.2f, false)] // the warning shows, and the rage has not begun
    [InlineData(1, true)]
    public void Dying_ends_a_rage_at_once_and_takes_down_its_warning(float afterWarning, bool raging)
    {
        StartAlone(Ron);
        WaitUntil(() => World.Named("Rage Overlay(Clone)") is not null, atMost: 36);
        Seconds(afterWarning);
        Assert.Equal(raging, Player.p_rage);

        // Health is set directly, so no hit cooldown can get in the way. In the first case the
        // rage has not begun, and its warning must still go and nothing may follow it.
        Player.health = -1;
        Frames(2);

        Assert.False(Player.p_rage);
        Assert.Null(World.Named("Rage Fumes(Clone)"));
        Assert.Null(World.Named("Rage Overlay(Clone)"));
    }

    [Fact]
    public void The_shockwave_hurts_less_with_distance_and_only_shocks_far_out()
    {
        StartAlone(Cletus);
        // Stops just short of the moment the wave is due, so that the bugs are in place when it
        // starts.
        WaitUntil(() => Clock.SinceSceneLoad > Player.p_maxTime - 0.1f, atMost: 31);
        Enemy[] bugs = [BugAt(new Vector2(2, 0)), BugAt(new Vector2(-7, 0)), BugAt(new Vector2(0, 11)), BugAt(new Vector2(0.3f, 0))];
        Seconds(0.3f);
        // The bug 2 away loses more than the one 7 away. The one 11 away is waited for separately,
        // because the ring needs longer to get there, and it is shocked without losing health.
        Assert.True(bugs[0].health < bugs[1].health && bugs[1].health < 1000);
        Assert.Equal((true, 1000), (bugs[3].shocked, bugs[3].health)); // met by the ring before it has grown
        WaitUntil(() => bugs[2].shocked);
        Assert.Equal(1000, bugs[2].health);

        // In his own colour, as faint when it is wide as when it is new.
        var ring = World.Need<Shockwave>().Need<PixelRing>();
        Assert.Equal(new Color(103 / 255f, 217 / 255f, 232 / 255f, 0.33f), ring.Color);
        Seconds(2);
        Assert.Equal(0.33f, ring.Color.A);

        Seconds(4);
        Assert.Null(World.Find<Shockwave>());
    }

    [Fact]
    public void Poison_comes_after_its_charge_and_lemon_juice_all_the_time()
    {
        StartAlone(Agnes);
        // Nothing may appear while the charge builds. Once the trail is there it poisons a bug
        // standing 1 away, and 10.5 seconds later it has gone again.
        Seconds(20);
        Assert.Null(World.Find<Trail>());
        WaitUntil(() => World.Find<Trail>() is not null);
        var gassed = BugAt(Vector2.UnitX);
        WaitUntil(() => gassed.poisoned);
        gassed.Entity.On = false;
        Seconds(10.5f);
        Assert.Null(World.Find<Trail>());

        ReturnToMenu();
        StartAlone(Rindhart);
        // There is no charge to wait for here: after 8 seconds about 50 trails already lie around.
        Seconds(8);
        Assert.InRange(World.FindAll<Trail>().Count, 49, 51);
        var soured = BugAt(Vector2.UnitX);
        WaitUntil(() => soured.lemoned);
    }

    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(5, false, true, false)]
    [InlineData(6, false, false, true)]
    public void Three_characters_raise_a_flag_for_their_weapon(int character, bool collateral, bool bleed, bool turret)
    {
        StartAlone(character);

        Assert.StartsWith(TheMenu.characters[character].Name, Player.Entity.Name);
        // Each row also expects the other two flags to be off, so a flag raised for the wrong
        // character fails.
        Assert.Equal((collateral, bleed, turret), (Player.p_collat, Player.p_bleed, Player.p_turret));
    }

    [Fact]
    public void Jill_asks_for_a_barrage_every_25_seconds()
    {
        StartAlone(character: 7);
        foreach (var due in (int[])[25, 50])
        {
            WaitUntil(() => Player.p_missileBarrage, atMost: 26);
            Assert.Equal(due, Clock.SinceSceneLoad, 0.1f);
            // The flag stays up until somebody clears it. Without this the second wait would end
            // at once, near 25 seconds instead of 50.
            Player.p_missileBarrage = false;
        }
    }
}
