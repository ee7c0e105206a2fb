/*
 * Checks the bug box, a pickup whose machine is worked with a crank and raises weapons or pays
 * fillers. OpenBox drops the pickup on the player and waits until the machine is active. A test
 * then pulls the crank by pointer, finger or pad, waits for the prizes to arrive and leaves the
 * machine, which lets the run go on. Other tests cover a box with nothing to raise and two boxes
 * lying in one place.
 */
namespace Marrowclatch.Tests;

public sealed class BugBoxTests : GameTest
{
    static readonly WeaponKey[] Five =
        [WeaponKey.flySwatter, WeaponKey.saltShotgun, WeaponKey.bugSpray, WeaponKey.bugZapper, WeaponKey.lemonDisk];

    static BugBox Machine => World.Need<BugBox>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dragging_the_crank_with_one_weapon_pays_a_level_and_two_fillers(bool touch)
    {
        Boot(touch);
        StartRun();
        OpenBox();
        // The prizes are copied now, since they are compared after the machine has been closed.
        var (player, prizes) = (Character.instance, Machine.spawnedCards.Select(card => card.weaponType).ToList());
        var knob = Machine.crank.Knob.Position;
        // The knob is pulled down by 400 in steps of 10, with a frame after each, so the crank
        // sees a movement and not one jump.
        for (var drag = 0; drag <= 400; drag += 10) Point(knob - new Vector2(0, drag), touch, down: true);
        Point(Input.Pointer, touch, down: false);

        WaitUntil(() => Machine.arrived);
        Assert.Equal(1, Upgrade.instance[WeaponKey.flySwatter].LVL);
        // Arrival raises the weapon, but shells are paid only on leaving.
        Assert.Equal(0, player.shellAmount);

        var leave = Machine.continueButton.Position;
        Point(leave, touch, down: true);
        Point(leave, touch, down: false);
        Assert.False(BugBox.BugBoxActive);
        Assert.Equal(25 * prizes.Count(prize => prize == "shell"), player.shellAmount);
        Assert.Equal(2, prizes.Count(prize => prize is "shell" or "exp"));
    }

    [Fact]
    public void The_pad_raises_three_of_five_weapons_while_the_run_stands_still()
    {
        StartRun();
        foreach (var weapon in Five) Upgrade.instance.Give(weapon, 0);
        OpenBox();
        // Counts simulation steps, so the check below proves that the run stood still while the
        // machine moved on.
        var steps = Clock.StepCount;
        InputFeed.ConnectPad();
        Press(PadButton.West);
        InputFeed.SetStick(PadSide.Left, -Vector2.UnitY);
        Seconds(1);
        Press(PadButton.South);
        WaitUntil(() => Machine.arrived);
        // Sorted, because which three weapons are raised may differ from run to run.
        Assert.Equal([0, 0, 1, 1, 1], Five.Select(weapon => Upgrade.instance[weapon].LVL).Order());
        Assert.Equal(steps, Clock.StepCount);

        Press(PadButton.South);
        WaitUntil(() => Clock.TimeScale == 1, atMost: 1);
    }

    [Fact]
    public void With_nothing_left_to_raise_the_box_pays_goop_and_never_opens()
    {
        StartRun();
        // Level 5 is the top, so the only weapon held cannot be raised.
        Upgrade.instance.Give(WeaponKey.flySwatter, 5);
        Frames(2);
        var log = ListenToLog();
        List<string> errors = [];
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
        };
        Pickups.BugBox.Spawn(Character.instance.Position);
        // Ends on either outcome, so that a box opened by mistake fails the next check instead of
        // running out of time.
        WaitUntil(() => Character.instance.level > 1 || BugBox.BugBoxActive);
        Assert.False(BugBox.BugBoxActive);
        // Exactly one line at error level is expected here, and any further one fails the test.
        Assert.Equal(["removed an icon name: flySwatterLVL, current level = 5"], errors);
        Assert.Contains("Bug Box has nothing to pull, MAXED OUT", log);
        Assert.Empty(DamageNpointer.instance.pointList);
    }

    [Fact]
    public void Of_two_boxes_in_one_place_only_one_opens()
    {
        StartRun();
        Pickups.BugBox.Spawn(Character.instance.Position);
        // OpenBox drops the second box on the same spot, and that pickup must still lie there
        // while the first is open.
        OpenBox();
        Assert.Single(World.FindAll<BugBox>());
        Assert.Single(World.FindAll<BugBoxPickup>());
    }

    static void OpenBox()
    {
        Pickups.BugBox.Spawn(Character.instance.Position);
        WaitUntil(() => BugBox.BugBoxActive);
        Seconds(0.6f);
    }

    /// <summary>
    /// Moves and presses or releases in one call, then runs a frame. A finger carries its place and
    /// state together, while the mouse needs two calls.
    /// </summary>
    static void Point(Vector2 place, bool touch, bool down)
    {
        if (touch)
        {
            InputFeed.SetFinger(1, place, down);
        }
        else
        {
            InputFeed.MovePointer(place);
            InputFeed.Set(MouseButton.Left, down);
        }
        Frames();
    }
}
