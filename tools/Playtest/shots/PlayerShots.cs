/*
 * Puts the player into one condition after another and photographs each. The scripts set fields on
 * the character directly or spawn things around it, then wait a moment for the effect to show. The
 * passives share one path, Passive, which differs only by character, map and moment, and Surround
 * supplies the bugs. PointAt fixes the aim in most scripts, so that the player faces the same way
 * in each run.
 */
namespace Marrowclatch.Playtest;

/// <summary>The player: pickups, the roll, statuses, the passives, the lessons and the fall.</summary>
sealed class PlayerShots : Shots
{
    static readonly Vector2 Ahead = new(600, 0);

    static Character Player => Character.instance;

    public void Basics()
    {
        StartRun();
        PointAt(Ahead);
        Template[] kinds = [Pickups.Goop, Pickups.Goop, Pickups.Shell, Pickups.BossGoop, Pickups.Burger, Pickups.ScarabBeetle];
        // Lays the six pickups in a row 4 units above the player, at x offsets from -2 to 5.5.
        foreach (var (index, kind) in kinds.Index()) kind.Spawn(Player.Position + new Vector2(1.5f * index - 2, 4));
        Player.GoopUp(5);
        Player.DecreaseHealth(35, null, ignoreHitEnable: false);
        // D stays down through the walk and the roll, and is released only after the second
        // picture.
        InputFeed.Set(Key.D, true);
        Seconds(0.6f);
        Snap("walk");
        Press(Key.Space);
        Seconds(0.15f);
        Snap("roll");
        InputFeed.Set(Key.D, false);
        (Player.burning, Player.burnTick) = (true, 1);
        Seconds(0.6f);
        Snap("burning");
        Seconds(1);
        Player.stunned = true;
        Seconds(0.5f);
        Snap("frozen");
        Seconds(1.1f);
        Surround(20);
        Player.GoopUp(12);
        Seconds(0.2f);
        Snap("push-back");
    }

    public void Rage() => Passive("rage", character: 0, secondsIn: 0.25f);

    /// <summary>On every map, as the ring's colour must read on each ground.</summary>
    public void Shockwave()
    {
        (string Map, string Name)[] grounds =
            [("The Field", "shockwave"), ("The Warehouse", "shockwave-warehouse"), ("The River", "shockwave-river")];
        foreach (var (map, name) in grounds)
        {
            // Passive has to begin at the menu, and the previous ground left a run open.
            Restart();
            Passive(name, character: 2, secondsIn: 0.1f, map);
        }
    }

    public void Poison() => Passive("poison", character: 3, secondsIn: 4);

    public void Lemon() => Passive("lemon", character: 4, secondsIn: 3);

    public void Lessons()
    {
        StartRun(asNewcomer: true);
        Seconds(2);
        Snap("hints-keyboard");
        // The pad button comes before the bugs, so that the tutorial appears with the gamepad in
        // use.
        Press(PadButton.North);
        Surround(8);
        Seconds(2);
        Snap("tutorial-gamepad");
    }

    public void Touch()
    {
        // Scripts are booted without touch, so this one boots again.
        Restart(touch: true);
        StartRun(asNewcomer: true);
        Surround(8);
        Seconds(2);
        Snap("touch");
    }

    public void Fall()
    {
        StartRun();
        PointAt(Ahead);
        Surround(8);
        Player.DecreaseHealth(1000, null, ignoreHitEnable: true);
        Seconds(1.8f);
        Snap("death");
    }

    static void Surround(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Spreads the bugs evenly on a circle of radius 2.5; with 8 of them they stand 45
            // degrees apart.
            Bestiary.Kinds["bug_ladybird"].Template.Spawn(Player.Position + 2.5f * Maths.Direction(360f * i / count));
        }
    }

    /// <summary>
    /// Photographs a passive secondsIn seconds after bugs are set around the player. Expects the
    /// menu, since the character is chosen before the run starts.
    /// </summary>
    void Passive(string name, int character, float secondsIn, string map = "The Field")
    {
        TheMenu.characterselected = character;
        StartRun(map);
        PointAt(Ahead);
        Spawner.instance.FixedAmount = 0;
        // Waits out the charging time, counted from the scene's load, while goop is emptied at
        // each check. Gives up after LongWait.
        Endure(() =>
        {
            Player.goopAmount = 0;
            return Clock.SinceSceneLoad >= Player.p_maxTime;
        });
        Surround(10);
        Hold(Key.D, secondsIn);
        Snap(name);
    }
}
