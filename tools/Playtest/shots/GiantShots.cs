/*
 * Brings the giants into play and photographs them at chosen moments of their attacks. Meet finds
 * a map and minute for a giant, starts the run there through Start and returns the giant's entity;
 * the scripts then wait on its state or animator and take pictures after fixed delays. The waits
 * around the attacks go through Endure, which keeps the player at full health, so that the player
 * lives to be in the picture. Start has to run before the clock, the player or the spawner is
 * touched.
 */
namespace Marrowclatch.Playtest;

/// <summary>The centipede, Blub and the mantis in their attacks, the mini-bosses, and a nest as it ruptures.</summary>
sealed class GiantShots : Shots
{
    public void Centipede()
    {
        var brain = Meet(Giants.Centipede).Need<CentipedeMaster>();
        Endure(() => brain.Pieces[0].Position.DistanceTo(Character.instance.Position) < 3);
        Snap("centipede-chasing");

        Endure(() => brain.state == CentipedeMaster.State.Aim);
        // One piece loses its whole health and another only 20, so the picture shows pieces in
        // different condition.
        brain.Pieces[5].health = 0;
        brain.Pieces[2].health -= 20;
        Hold(Key.D, 1.5f);
        Endure(0.7f);
        Snap("centipede-aiming");
    }

    public void Blub()
    {
        var anim = Meet(Giants.Blub).Need<Animator>();
        foreach (var (attack, name) in ((string, string)[])[("Swipe Sides", "swipe"), ("Slam", "slam"), ("Legs", "legs")])
        {
            Endure(() => anim.State == attack);
            Endure(0.65f);
            Snap($"blub-{name}-coming");
            // Only for Legs does the player walk, for 1.2 seconds; the other attacks are met
            // standing still.
            if (attack == "Legs") Hold(Key.A, 1.2f);
            else Endure(1);
            Snap($"blub-{name}");
        }
    }

    public void Mantis()
    {
        var anim = Meet(Giants.Mantis).Need<Animator>();
        Endure(() => anim.State == "Slash");
        Endure(0.6f);
        Snap("mantis-coming");
        Endure(0.35f);
        Snap("mantis-slash");
    }

    public void MiniBosses()
    {
        for (var map = 1; map <= Menu.MapNames.Length; map++)
        {
            // Filtering before the restart spares the boot for minutes that nobody asked for.
            foreach (var minute in EnemyDecider.BossMinutes.Where(minute => Wants($"map{map}-minute{minute}")))
            {
                // A boss left over from an earlier minute would make SingleOrDefault throw below,
                // hence the fresh game.
                Restart();
                Start(map);
                UITimer.instance.Timer = 60 * minute;
                Endure(0.1f);
                // A minute without a boss after this short wait is passed over with no picture and
                // no fault.
                if (World.FindAll<Enemy>().SingleOrDefault(bug => bug.boss) is not { } boss) continue;

                boss.BringBack(Character.instance.Position + new Vector2(7, 0));
                Endure(0.5f);
                Snap($"map{map}-minute{minute}");
            }
        }
    }

    public void Rupture()
    {
        Start(map: 1);
        Endure(() => World.Find<NestParticlePartKeeper>() is not null);
        Hold(Key.A, 1);
        Endure(2.2f);
        Snap("rupture-swelling");
        Endure(2);
        Snap("rupture-pouring");
    }

    /// <summary>
    /// Leaves the run at minute one with the spawner fixed at 8. A caller that needs another minute
    /// must set the timer afterwards, or it is overwritten here.
    /// </summary>
    static void Start(int map)
    {
        new RunSetup(map).Start();
        Seconds(6);
        (UITimer.instance.Timer, Character.instance.xpMaxCap, Spawner.instance.FixedAmount) = (60, float.MaxValue, 8);
    }

    /// <summary>Plays into the minute that brings it, on the first map whose mini-bosses it is among.</summary>
    static Entity Meet(Template giant)
    {
        // First throws if no map lists the giant, which ends the script.
        var map = Enumerable.Range(1, Menu.MapNames.Length).First(map => EnemyDecider.Of(map).minibosses.Contains(giant));
        Start(map);
        World.Need<NestRuptureControl>().Enabled = false;
        // The two arrays are read in parallel: the giant at index 1 of the map's mini-bosses comes
        // at BossMinutes[1], times 60 for the timer's seconds.
        UITimer.instance.Timer = 60 * EnemyDecider.BossMinutes[Array.IndexOf(EnemyDecider.Of(map).minibosses, giant)];
        Endure(() => World.Roots.Any(entity => entity.Name == giant.Name + "(Clone)"));
        return World.Roots.First(entity => entity.Name == giant.Name + "(Clone)");
    }

    /// <summary>
    /// Turns a duration into a condition, so that health is refilled during the wait, which a plain
    /// Seconds would not do.
    /// </summary>
    static void Endure(float seconds)
    {
        var end = Clock.Now + seconds;
        Endure(() => Clock.Now >= end);
    }
}
